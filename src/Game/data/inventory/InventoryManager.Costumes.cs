/*
 * Finds costume pieces by name, set or part, and draws random ones. Init fills the shared list
 * from ReadCostumeCatalogue, so it has to run before a lookup can find anything. The lookups
 * filter that list in PiecesWhere, which turns matching entries into pieces through
 * GetCachedCostumeItem. The icon methods then pass the piece found to ThumbnailForCurrentTeam.
 */
using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Data;

// Every piece is unlocked from the start, so unlocking does nothing and asking for unlocked pieces gives them all.
public sealed partial class InventoryManager
{
    private const string CostumeFolder = "Data/Costumes/";

    private List<CostumeItemProxy> _costumeItemProxyList = [];

    public bool IsAllGearUnlocked() => true;

    public bool IsGearUnlocked(string name) => true;

    public void UnlockItem(Card card) { }

    public void UnlockGear(string name) { }

    public void UnlockSet(Costumes set) { }

    /// <summary>
    /// Loads the piece on first use and keeps it in the entry for later calls. A load that gives
    /// null is not remembered, so the next call tries again.
    /// </summary>
    public CostumeItem? GetCachedCostumeItem(CostumeItemProxy? entry) =>
        entry is null ? null : entry.costumeItem ??= Assets.Load<CostumeItem>(CostumeFolder + entry.costumePrefabName);

    public CostumeItem? GetCostumePieceBy(string itemName, bool unlockedOnly = false) =>
        PiecesWhere(entry => entry.itemName == itemName).FirstOrDefault();

    public CostumeItem? GetCostumePieceBy(Costumes set, CostumeCategory part, bool unlockedOnly = false) =>
        PiecesWhere(entry => entry.costumeType == set && entry.costumeCategory == part).FirstOrDefault();

    public Sprite? GetCostumeIconBy(string itemName, bool unlockedOnly = false) =>
        ThumbnailForCurrentTeam(GetCostumePieceBy(itemName, unlockedOnly));

    public Sprite? GetCostumeIconBy(Costumes set, CostumeCategory part, bool unlockedOnly = false) =>
        ThumbnailForCurrentTeam(GetCostumePieceBy(set, part, unlockedOnly));

    public List<CostumeItem> GetAllGearBy(CostumeCategory part, bool unlockedOnly = false) =>
        [.. PiecesWhere(entry => entry.costumeCategory == part)];

    public List<CostumeItem> GetAllGearBy(Costumes set, bool unlockedOnly = false) =>
        [.. PiecesWhere(entry => entry.costumeType == set)];

    public CostumeItem? GetRandomGear() =>
        GetCachedCostumeItem(_costumeItemProxyList[Rng.Range(0, _costumeItemProxyList.Count)]);

    public CostumeItem? GetRandomLockedGear() => GetRandomGear();

    /// <summary>
    /// A null piece gives a null icon. With no current team, the team id falls back to its zero
    /// value.
    /// </summary>
    internal static Sprite? ThumbnailForCurrentTeam(CostumeItem? piece) =>
        piece?.ThumbnailForTeam(DataManager.Instance.CurrentTeamData?.teamID ?? default, pIsLocked: false);

    /// <summary>An entry for every piece in the costume folder, by set and then by part.</summary>
    private static List<CostumeItemProxy> ReadCostumeCatalogue() =>
    [
        .. from piece in Assets.LoadAll<CostumeItem>(CostumeFolder)
           orderby piece.costumeType, piece.costumeCategory
           select new CostumeItemProxy
           {
               // The id doubles as costumePrefabName, from which GetCachedCostumeItem builds the
               // load path, so a piece's id has to match its asset's name.
               id = piece.id,
               itemName = piece.itemName,
               costumeCategory = piece.costumeCategory,
               costumeType = piece.costumeType,
               costumePrefabName = piece.id,
           },
    ];

    /// <summary>
    /// Runs lazily, so FirstOrDefault loads no pieces beyond the first one it can return. OfType
    /// drops entries whose piece did not load.
    /// </summary>
    private IEnumerable<CostumeItem> PiecesWhere(Func<CostumeItemProxy, bool> matches) =>
        _costumeItemProxyList.Where(matches).Select(GetCachedCostumeItem).OfType<CostumeItem>();
}
