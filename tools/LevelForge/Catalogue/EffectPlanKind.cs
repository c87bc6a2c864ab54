// The effects a level design can place.
namespace LevelForge.Catalogue;

public enum EffectPlanKind
{
    /// <summary>A lucky card.</summary>
    Lucky,

    /// <summary>A duplicate card.</summary>
    Duplicate,

    /// <summary>A lock with as many keys of its kind as its parameter.</summary>
    Lock,

    /// <summary>A burning card.</summary>
    Burn,

    /// <summary>A removing card (the parrot); its parameter is the collections it waits for.</summary>
    Parrot,

    /// <summary>A king stamp, with a fixed Jack, Queen and King that it does not cover.</summary>
    KingStamp,

    /// <summary>An adding card; its parameter is the cards it adds.</summary>
    Adding,
}
