// Private fields that the game's design names otherwise than our naming rules would (see docs/names.md).

using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.CardsUi.PlayerCardAssignRosterPositionSlot._offensivePosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Frontend.ParentalGateModalView._idleStrokeColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Frontend.ParentalGateModalView._correctStrokeColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Frontend.ParentalGateModalView._wrongStrokeColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Match.VirtualButton._onColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Match.VirtualButton._offColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Match.VirtualControls._DefensePlayerLocation")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Online.ChallengeContainer._SKLValueText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Sim.StateAttack._minViewDotProduct")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "Named by the design",
    Scope = "member", Target = "~F:IronCup.Sim.StateAttack._minTackleViewDotProduct")]
