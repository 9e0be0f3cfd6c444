/*
 * Runs short scripts against a BoidFSM and compares the order of enter and exit calls, and the
 * name left on top, with what is expected. Each word becomes one call on the machine, and the
 * Probe states write to one shared log.
 */
namespace IronCup.Sim.Tests;

public sealed class StateMachineTests
{
    /// <summary>A letter pushes that state and "q" before it queues it; "-" pops, "." steps and "!" clears.</summary>
    [Theory]
    [InlineData("A . B . -", "+A -A +B -B +A", "A")]
    [InlineData("A B", "+A +B", "B")]
    [InlineData("A . B . - C", "+A -A +B -B +A -B +C", "C")]
    [InlineData("A qB . -", "+A -A -A +B", "B")]
    [InlineData("A qB . ! C -", "+A +C -C", "")]
    [InlineData("-", "", "")]
    public void StatesAreEnteredAndExitedAsTheStackChanges(string script, string calls, string top)
    {
        var machine = new BoidFSM();
        List<string> log = [];
        // A push exits the state that was last stepped, which need not be the one on top: in "A .
        // B . - C" the pop brings A back, yet pushing C exits B again. In "A B" nothing was
        // stepped, so nothing exits. Clearing logs no exit and drops the queue as well.
        foreach (var word in script.Split(' '))
        {
            Action step = word switch
            {
                "." => machine.UpdateFrame,
                "!" => machine.RemoveAllStates,
                "-" => () => machine.PopState(),
                ['q', .. var name] => () => machine.QueueState(new Probe(name, log)),
                _ => () => machine.PushState(new Probe(word, log)),
            };
            step();
        }

        Assert.Equal((calls, top), (string.Join(' ', log), machine.GetCurrentStateName()));
    }

    private sealed class Probe(string name, List<string> log) : IState
    {
        public bool CanExitEarly() => true;

        public void OnEnter() => log.Add("+" + name);

        public void OnExit() => log.Add("-" + name);

        public void UpdateFrame()
        {
        }

        public void UpdatePhysics()
        {
        }

        public string GetName() => name;
    }
}
