// A layout under construction: card places added one by one or a row at a time, then moved,
// mirrored or merged. Shapes build on it; the level builder turns it into card records.
namespace LevelForge.Layout;

public sealed class CardLayout
{
    private readonly List<Slot> slots = new();

    public IReadOnlyList<Slot> Slots => slots;

    public int Count => slots.Count;

    public CardLayout Add(float x, float y, int layer, float rotation = 0f)
    {
        slots.Add(new Slot(x, y, rotation, layer));
        return this;
    }

    /// <summary>A row of cards centred on centerX, spacing apart.</summary>
    public CardLayout Row(int count, float y, float spacing, int layer, float centerX = 0f, float rotation = 0f)
    {
        for (var i = 0; i < count; i++) Add(centerX + (i - (count - 1) / 2f) * spacing, y, layer, rotation);
        return this;
    }

    /// <summary>A column of cards from top down, each lying on the one above it.</summary>
    public CardLayout Column(int count, float x, float topY, float step, int firstLayer, float rotation = 0f)
    {
        for (var i = 0; i < count; i++) Add(x, topY - i * step, firstLayer + i, rotation);
        return this;
    }

    public CardLayout Merge(CardLayout other, int layerShift = 0)
    {
        foreach (var slot in other.slots) slots.Add(slot with { Layer = slot.Layer + layerShift });
        return this;
    }

    public CardLayout Shift(float dx, float dy)
    {
        for (var i = 0; i < slots.Count; i++) slots[i] = slots[i] with { X = slots[i].X + dx, Y = slots[i].Y + dy };
        return this;
    }

    /// <summary>Turns every card the other way round (flipped left to right).</summary>
    public CardLayout MirrorX()
    {
        for (var i = 0; i < slots.Count; i++) slots[i] = slots[i] with { X = -slots[i].X, Rotation = -slots[i].Rotation };
        return this;
    }

    /// <summary>Makes the cards at the given indices wild cards.</summary>
    public CardLayout Wild(params int[] indices)
    {
        foreach (var i in indices) slots[i] = slots[i] with { Wild = true };
        return this;
    }

    /// <summary>Gives the card at the index a fixed face, dealt the same in every game (a tutorial points at it).</summary>
    public CardLayout Fixed(int index, TalvenorEngine.CardSuits suit, TalvenorEngine.CardValues value)
    {
        slots[index] = slots[index] with { Face = (suit, value) };
        return this;
    }

    /// <summary>Makes wild cards of the deepest cards (the lowest layers, those nearest the middle first).</summary>
    public CardLayout WildDeepest(int count)
    {
        var chosen = Enumerable.Range(0, slots.Count)
            .OrderBy(i => slots[i].Layer)
            .ThenBy(i => MathF.Abs(slots[i].X) + MathF.Abs(slots[i].Y))
            .ThenBy(i => i)
            .Take(count)
            .ToArray();
        return Wild(chosen);
    }

    /// <summary>Moves the layout so that its drawn cards sit centred in the field.</summary>
    public CardLayout Centre(float dy = 0f)
    {
        if (slots.Count == 0) return this;
        var (minX, minY, maxX, maxY) = Bounds();
        var field = TalvenorEngine.TableGeometry.FieldBounds;
        return Shift((field.MinX + field.MaxX) / 2f - (minX + maxX) / 2f, (field.MinY + field.MaxY) / 2f - (minY + maxY) / 2f + dy);
    }

    /// <summary>The smallest upright rectangle holding every drawn card.</summary>
    public (float MinX, float MinY, float MaxX, float MaxY) Bounds()
    {
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var slot in slots)
        {
            var box = new TalvenorEngine.CardFootprint(new System.Numerics.Vector2(slot.X, slot.Y), slot.Rotation,
                TalvenorEngine.TableGeometry.CardSize).Bounds();
            (minX, minY, maxX, maxY) = (MathF.Min(minX, box.MinX), MathF.Min(minY, box.MinY), MathF.Max(maxX, box.MaxX), MathF.Max(maxY, box.MaxY));
        }
        return (minX, minY, maxX, maxY);
    }
}
