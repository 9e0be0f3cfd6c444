using System.Globalization;

namespace IronCup.Data;

/// <summary>A product that is on offer for a limited time, and only until it is bought. Its state is stored.</summary>
public sealed class PromotionItemModel : PurchaseItemModel
{
    private const string PREF_BOUGHT = "_Bought";

    /// <summary>In days.</summary>
    public int Length { get; init; }

    public bool Bought
    {
        get => Preferences.GetInt(ProductKey + PREF_BOUGHT) == 1;
        set => Preferences.Set(ProductKey + PREF_BOUGHT, value ? 1 : 0);
    }

    /// <summary>When the offer began, in local time. A stored text that cannot be read counts as none.</summary>
    public DateTime? ActiveDate
    {
        get => DateTime.TryParse(Preferences.GetString(ProductKey), CultureInfo.InvariantCulture, out var date)
            ? date
            : null;
        set
        {
            if (value is { } date)
                Preferences.Set(ProductKey, date.ToString("O"));
            else
                Preferences.Remove(ProductKey);
        }
    }

    /// <summary>Negative once the offer has run out; null before it has begun.</summary>
    public TimeSpan? TimeLeft => ActiveDate - Host.Clock.GetLocalNow().DateTime + TimeSpan.FromDays(Length);

    public bool Active => !Bought && TimeLeft >= TimeSpan.Zero;
}
