namespace IronCup.Engine;

/// <summary>What game code may know of the machine that it runs on.</summary>
public static class Host
{
    public static string DataFolder => World.Current.Setup.DataFolder;

    public static TimeProvider Clock => World.Current.Setup.Clock;

    public static string SystemLanguage => World.Current.Setup.SystemLanguage;

    public static string DeviceModel => World.Current.Setup.DeviceModel;

    public static bool HasAudioDevice => World.Current.Setup.HasAudioDevice;

    /// <summary>A setting or an outside service that the host registered.</summary>
    public static T Service<T>() where T : class =>
        World.Current.Setup.Services?.GetService(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
