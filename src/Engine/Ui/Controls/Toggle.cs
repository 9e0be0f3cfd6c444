namespace IronCup.Engine;

/// <summary>A button that each click switches on or off.</summary>
public class Toggle : Button
{
    /// <summary>By a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
