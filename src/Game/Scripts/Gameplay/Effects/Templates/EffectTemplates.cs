// The effect templates of the card table, registered in the resource store at
// "Prefabs/Effects/Effect {n} Kind {k}" for every effect (1 duplicate .. 8 lucky card) and every
// kind 0..10, each built by its effect's small builder when it is first loaded. A lock and its
// keys take their colour from the kind; the other effects look the same in every kind.
using System.Runtime.CompilerServices;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public static class EffectTemplates
{
    private static readonly CardEffects[] Types =
    [
        CardEffects.Dublicat, CardEffects.Block, CardEffects.Unblock, CardEffects.Burn, CardEffects.RemovingCard,
        CardEffects.KingStamp, CardEffects.AddingCard, CardEffects.LuckyCard,
    ];

    private static readonly ConditionalWeakTable<ResourceStore, object> Registered = new();

    /// <summary>Registers every effect template in the store, once per store.</summary>
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (Registered.TryGetValue(store, out _)) return;
        Registered.Add(store, new object());
        foreach (var type in Types)
        {
            for (var k = 0; k < CardArtCatalog.EffectKindCount; k++)
            {
                var kind = (CardEffectKinds)k;
                var path = Card.EffectPath(type, kind);
                store.RegisterPrefab(path, new Prefab(path, root => Build(root, type, kind)));
            }
        }
    }

    private static void Build(GameObject root, CardEffects type, CardEffectKinds kind)
    {
        switch (type)
        {
            case CardEffects.Dublicat:
                DuplicateEffectTemplate.Build(root);
                break;
            case CardEffects.Block:
                LockEffectTemplate.Build(root, kind);
                break;
            case CardEffects.Unblock:
                KeyEffectTemplate.Build(root, kind);
                break;
            case CardEffects.Burn:
                BurnEffectTemplate.Build(root);
                break;
            case CardEffects.RemovingCard:
                RemovingCardEffectTemplate.Build(root);
                break;
            case CardEffects.KingStamp:
                KingStampEffectTemplate.Build(root);
                break;
            case CardEffects.AddingCard:
                AddingCardEffectTemplate.Build(root);
                break;
            case CardEffects.LuckyCard:
                LuckyCardEffectTemplate.Build(root);
                break;
        }
    }
}
