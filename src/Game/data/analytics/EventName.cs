using IronCup.Enums;

namespace IronCup.Data;

/// <summary>The name of an analytics event. A key and a plain text both convert to one.</summary>
public readonly record struct EventName(string Text)
{
    public static implicit operator EventName(string text) => new(text);

    public static implicit operator EventName(AnalyticsKeys key) => new(Constants.AnalyticsKeys[key]);
}
