using IronCup.Packaging;

// minimum-macos FOLDER VERSION: names the oldest macOS that each Mach-O file in the folder runs on, and fails unless
// the newest of those is the VERSION that the archive states, so that a file asking for more than the rest is seen.
if (args is not ["minimum-macos", var folder, var stated] || !Version.TryParse(stated, out var statedVersion))
{
    Console.Error.WriteLine("Usage: minimum-macos FOLDER VERSION");
    return 2;
}

statedVersion = new Version(statedVersion.Major, statedVersion.Minor, Math.Max(statedVersion.Build, 0));

var minimums = new List<(string File, Version Minimum)>();
foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    try
    {
        if (MachHeader.MinimumMacOs(File.ReadAllBytes(path)) is { } minimum)
            minimums.Add((Path.GetRelativePath(folder, path), minimum));
    }
    catch (InvalidDataException failure)
    {
        Console.Error.WriteLine($"{path}: {failure.Message}");
        return 1;
    }
}

if (minimums.Count == 0)
{
    Console.Error.WriteLine($"{folder} holds no Mach-O file.");
    return 1;
}

var highest = minimums.Max(entry => entry.Minimum)!;
var rest = minimums.Select(entry => entry.Minimum).Where(minimum => minimum < highest).DefaultIfEmpty(highest).Max()!;
var asking = string.Join(", ", minimums.Where(entry => entry.Minimum == highest).Select(entry => entry.File));
if (highest != statedVersion)
{
    Console.Error.WriteLine($"The archive is said to run on macOS {statedVersion.ToString(2)}, but it needs {highest.ToString(2)} "
        + $"for {asking}, when the rest would run on {rest.ToString(2)}.");
    return 1;
}

Console.WriteLine(highest == rest
    ? $"Every Mach-O file runs on macOS {highest.ToString(2)}."
    : $"The archive needs macOS {highest.ToString(2)} for {asking}; the rest would run on {rest.ToString(2)}.");
return 0;
