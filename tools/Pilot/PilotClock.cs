namespace IronCup.Piloting;

/// <summary>A calendar that starts today and advances with the game's frames, however fast they run.</summary>
public sealed class PilotClock : TimeProvider
{
    private long _ticks = DateTimeOffset.UtcNow.UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
