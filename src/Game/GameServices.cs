using Microsoft.Extensions.DependencyInjection;

namespace IronCup;

/// <summary>The outside world as the game meets it: its settings and the clients of its services.</summary>
public static class GameServices
{
    public static IServiceCollection For(GameSettings settings, TimeProvider clock) => new ServiceCollection()
        .AddSingleton(settings)
        .AddSingleton(clock);
}
