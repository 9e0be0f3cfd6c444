using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>
/// The packs that are paid for but whose cards are not owned yet. They are stored, each with its draw once that is
/// made, so that closing the game neither loses a pack nor buys another try at it.
/// </summary>
public static class UnopenedPacks
{
    private const string QueueKey = Constants.General.CARD_PACKS_TO_OPEN;
    private const string DrawKeyPrefix = "CardPackDraw_";

    /// <summary>A copy, oldest first, without packs that the catalogue does not know.</summary>
    public static List<string> Queue =>
        [.. Read(QueueKey).Where(guid => CardManager.Instance.CardPacks.Exists(pack => pack.Guid == guid))];

    public static void Add(IEnumerable<string> guids) => Write(QueueKey, [.. Queue, .. guids]);

    /// <summary>The cards of the next pack of a kind: those drawn for it before, or else a new draw.</summary>
    public static List<PlayerCard> Draw(CardPack pack)
    {
        var catalogue = CardManager.Instance;
        List<PlayerCard> cards = [.. Read(DrawKeyPrefix + pack.Guid).Select(catalogue.FindCard).OfType<PlayerCard>()];
        if (cards.Count > 0)
            return cards;

        cards = [.. catalogue.OpenPack(pack).OfType<PlayerCard>()];
        if (Queue.Contains(pack.Guid))
            Write(DrawKeyPrefix + pack.Guid, [.. cards.Select(card => card.guid)]);
        return cards;
    }

    /// <summary>The pack's cards have been granted and saved.</summary>
    public static void Strike(CardPack pack)
    {
        var queue = Queue;
        queue.Remove(pack.Guid);
        Preferences.Remove(DrawKeyPrefix + pack.Guid);
        Write(QueueKey, queue);
    }

    private static string[] Read(string key) =>
        Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static void Write(string key, List<string> guids)
    {
        if (guids.Count == 0)
            Preferences.Remove(key);
        else
            Preferences.Set(key, string.Join(',', guids));
        if (!Preferences.Save())
            DataManager.Instance.TellUnsaved();
    }
}
