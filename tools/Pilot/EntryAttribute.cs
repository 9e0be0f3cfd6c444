using System.Reflection;

namespace IronCup.Piloting;

/// <summary>
/// Marks a static method that the pilot finds by name, so that features add theirs without a shared list.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class EntryAttribute(string name) : Attribute
{
    public string Name => name;

    internal static Dictionary<string, (TAttribute Entry, TMethod Run)> Find<TAttribute, TMethod>()
        where TAttribute : EntryAttribute where TMethod : Delegate =>
        typeof(Pilot).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<TAttribute>(),
                (method, entry) => (entry, method.CreateDelegate<TMethod>()))
            .OrderBy(each => each.entry.Name, StringComparer.Ordinal)
            .ToDictionary(each => each.entry.Name);
}

/// <summary>A command of the pilot: <c>int Run(Arguments arguments)</c>, returning the exit code.</summary>
public sealed class CommandAttribute(string name, string usage) : EntryAttribute(name)
{
    public string Usage => usage;
}

/// <summary>A step of a script: <c>void Run(Pilot pilot, string[] words)</c>.</summary>
public sealed class StepAttribute(string name) : EntryAttribute(name);

/// <summary>
/// An entry of the gallery: <c>void Stage(Pilot pilot)</c> is given a fresh game and leaves it at the moment to be
/// pictured, unless it takes its own pictures with <see cref="Pilot.Snap"/>.
/// </summary>
public sealed class PictureAttribute(string name) : EntryAttribute(name)
{
    public bool Developer { get; init; }
}
