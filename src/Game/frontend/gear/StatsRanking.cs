namespace IronCup.Frontend;

/// <summary>Experience and the level that it has earned.</summary>
public sealed class StatsRanking
{
    public event Action? OnLevelUp;

    public event Action? OnAddExp;

    public int Level { get; private set; }

    public float EXP { get; private set; }

    public float MaxEXP { get; private set; }

    /// <summary>Experience is not spent by a level, so every gain beyond the maximum earns another.</summary>
    public void AddExp(float exp)
    {
        OnAddExp?.Invoke();
        EXP += exp;
        if (GetNormalized() >= 1)
        {
            OnLevelUp?.Invoke();
            AddLevel(1);
        }
    }

    public float GetNormalized() => Maths.Clamp01(EXP / MaxEXP);

    public void AddLevel(int amount) => Level += amount;

    public void SetMaxEXP(float value) => MaxEXP = value;
}
