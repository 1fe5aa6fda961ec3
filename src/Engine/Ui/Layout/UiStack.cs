namespace BranchLine.Engine;

/// <summary>Lines its object's shown children up, from the top down or from left to right.</summary>
public sealed class UiStack : Widget
{
    public bool IsRow { get; set; }
    public float Gap { get; set; }

    /// <summary>The margins at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>
    /// Where children go when there is room to spare. In a column, one without a width of its own takes the full width.
    /// </summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    internal override float ContentWidth()
    {
        var (sum, most) = (-Gap, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i)?.WantedWidth() is { } width)
                (sum, most) = (sum + width + Gap, Math.Max(most, width));
        }

        return Math.Max(IsRow ? sum : 0, most) + 2 * Padding.X;
    }

    internal override float ContentHeight(float width)
    {
        var room = new Vector2(width - 2 * Padding.X, 0);
        var share = IsRow ? Measure(room).Share : 0;
        var (sum, most) = (-Gap, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } child && SizeOf(child, room, IsRow ? share : null).Y is var height)
                (sum, most) = (sum + height + Gap, Math.Max(most, height));
        }

        return Math.Max(IsRow ? 0 : sum, most) + 2 * Padding.Y;
    }

    internal void Arrange()
    {
        var inner = new Area(Rect.Area.Min + Padding, Rect.Area.Max - Padding);
        var (spare, share) = Measure(inner.Size);
        var along = spare * (IsRow ? Align.X : 1 - Align.Y);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = SizeOf(child, inner.Size, share);
            var corner = inner.Min + (inner.Size - size) * Align;
            corner = IsRow ? corner with { X = inner.Min.X + along } : corner with { Y = inner.Max.Y - along - size.Y };
            child.Place(Rect, new Area(corner, corner + size).Moved(child.Offset));
            along += Length(size) + Gap;
        }
    }

    UiRect? Member(int index) => UiRect.OfShown(Owner.Children[index]) is { Floats: false } child ? child : null;

    float Length(Vector2 size) => IsRow ? size.X : size.Y;

    /// <summary>The length that stays empty, and the length that each growing child gets.</summary>
    (float Spare, float Share) Measure(Vector2 room)
    {
        var (left, growing) = (Length(room) + Gap, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            growing += child.Grows ? 1 : 0;
            left -= Gap + (child.Grows ? 0 : IsRow ? child.WantedWidth() : SizeOf(child, room, null).Y);
        }

        return growing > 0 ? (0, Math.Max(0, left) / growing) : (left, 0);
    }

    Vector2 SizeOf(UiRect child, Vector2 room, float? share)
    {
        var grown = child.Grows ? share : null;
        if (IsRow && (grown ?? child.WantedWidth()) is var length)
            return new(length, child.WantedHeight(length));
        var width = child.Size.X > 0 ? child.Size.X : room.X;
        return new(width, grown ?? child.WantedHeight(width));
    }
}
