// The key a scene object is found by: an id, a tag (its group) and an index. Keys compare
// by all three values, texts exactly; a missing text counts as empty.
namespace TalvenorEngine.Identities;

public readonly struct IdentityKey : IEquatable<IdentityKey>
{
    /// <summary>The index that numbers a new identity on registration and matches any index on lookup.</summary>
    public const int AnyIndex = -1;

    private readonly string? id;
    private readonly string? tag;

    public IdentityKey(string? id, string? tag, int index)
    {
        this.id = id;
        this.tag = tag;
        Index = index;
    }

    /// <summary>The empty key: no id, no tag, index 0.</summary>
    public static IdentityKey Invalid => default;

    public string Id => id ?? string.Empty;

    public string Tag => tag ?? string.Empty;

    public int Index { get; }

    public bool Equals(IdentityKey other) =>
        Index == other.Index && string.Equals(Id, other.Id, StringComparison.Ordinal) && string.Equals(Tag, other.Tag, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is IdentityKey other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(StringComparer.Ordinal.GetHashCode(Id), StringComparer.Ordinal.GetHashCode(Tag), Index);

    public static bool operator ==(IdentityKey left, IdentityKey right) => left.Equals(right);

    public static bool operator !=(IdentityKey left, IdentityKey right) => !left.Equals(right);

    /// <summary>"Card-Gameplay-3" for id "Card", tag "Gameplay" and index 3.</summary>
    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}-{2}", Id, Tag, Index);
}
