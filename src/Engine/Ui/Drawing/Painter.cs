namespace BranchLine.Engine;

/// <summary>Walks a canvas and turns what its widgets draw, each in its own terms, into clipped and tinted quads.</summary>
sealed class Painter(UiDrawList list)
{
    const float Solid = 1e5f;

    /// <summary>Room round a box for its smoothed edge.</summary>
    const float Fringe = 1.5f;

    Canvas canvas = null!;
    Matrix3x2 toCanvas;
    Area clip;
    Color tint;

    public void Paint(Canvas root)
    {
        canvas = root;
        root.LayOut();
        Paint(root.Rect, Color.White);
    }

    /// <param name="bottom">The colour that it shades into towards its lower edge.</param>
    public void Box(Area area, float radius, Color color, Color? bottom = null)
    {
        var quad = area.Grown(Fringe);
        if (!area.IsEmpty)
            Quad(UiPaint.Box, null, quad, quad.Moved(-area.Centre), color, bottom ?? color, ShapeOf(area, radius, Solid), 0);
    }

    /// <summary>A line just inside a box's edge.</summary>
    public void Border(Area area, float radius, Color color, float width) =>
        Frame(area, Math.Max(radius, width) + Fringe, color, ShapeOf(area, radius, width), 0);

    /// <param name="covered">Whether something solid is about to be drawn over its middle.</param>
    public void Shadow(Area area, float radius, Color color, float blur, bool covered) =>
        Frame(area, covered ? radius + blur : Solid, color, ShapeOf(area, radius, Solid), blur);

    public void Glyph(Area area, Area uv, Color color, float fattening) =>
        Quad(UiPaint.Glyph, null, area, uv, color, color, default, fattening);

    /// <param name="part">The part of the area to show, in fractions of it.</param>
    public void Picture(Texture texture, Area area, Area part, Color color)
    {
        var shown = new Area(area.At(part.Min), area.At(part.Max));
        Quad(UiPaint.Picture, texture, shown, new(PictureUv(part.Min), PictureUv(part.Max)), color, color, default, 0);
    }

    /// <summary>What a clock's hand sweeps of a picture in a fraction of a turn from twelve. It is not clipped.</summary>
    public void Sector(Texture texture, Area area, float fraction, Color color)
    {
        var packed = (color * tint).Packed;
        for (var from = 0f; from < fraction; from += 1 / 8f)
        {
            var (centre, end) = (Corner(Anchor.Centre), Corner(OnEdge(Math.Min(fraction, from + 1 / 8f))));
            list.Add(canvas, UiPaint.Picture, texture, [centre, Corner(OnEdge(from)), end, centre]);
        }

        UiVertex Corner(Vector2 at) => new(Vector2.Transform(area.At(at), toCanvas), PictureUv(at), packed, default, 0);

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    static Vector2 PictureUv(Vector2 fraction) => new(fraction.X, 1 - fraction.Y);

    static Vector4 ShapeOf(Area area, float radius, float line) =>
        new(area.Size / 2, Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2), line);

    // A software renderer pays for every pixel, even a clear one, so the middle of a large box is left out.
    void Frame(Area area, float depth, Color color, Vector4 shape, float blur)
    {
        var (outer, hole) = (area.Grown(Fringe + blur / 2), area.Grown(-depth));
        ReadOnlySpan<Area> strips = hole.IsEmpty ? [outer] :
        [
            new(outer.Min, new(hole.Max.X, hole.Min.Y)), new(new(hole.Max.X, outer.Min.Y), new(outer.Max.X, hole.Max.Y)),
            new(new(hole.Min.X, hole.Max.Y), outer.Max), new(new(outer.Min.X, hole.Min.Y), new(hole.Min.X, outer.Max.Y)),
        ];
        foreach (var strip in area.IsEmpty ? [] : strips)
            Quad(UiPaint.Box, null, strip, strip.Moved(-area.Centre), color, color, shape, blur);
    }

    void Paint(UiRect rect, Color inherited)
    {
        var (components, children) = (rect.Owner.Components, rect.Owner.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                inherited *= widget.Tint;
        }

        if (inherited.A <= 0 || !Matrix3x2.Invert(rect.ToCanvas, out var toLocal))
            return;
        (toCanvas, clip, tint) = (rect.ToCanvas, rect.ClipOnCanvas.Transformed(toLocal), inherited);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Draw(this, rect.Area);
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (UiRect.OfShown(children[i]) is { } child)
                Paint(child, inherited);
        }
    }

    void Quad(UiPaint paint, Texture? texture, Area area, Area uv, Color top, Color bottom, Vector4 shape, float spread)
    {
        var shown = area.Within(clip);
        if (shown.IsEmpty || (top.A <= 0 && bottom.A <= 0))
            return;
        var (upper, lower) = ((top * tint).Packed, (bottom * tint).Packed);
        list.Add(canvas, paint, texture,
            [Corner(Anchor.BottomLeft, lower), Corner(Anchor.TopLeft, upper),
             Corner(Anchor.TopRight, upper), Corner(Anchor.BottomRight, lower)]);

        UiVertex Corner(Vector2 which, uint color)
        {
            var point = shown.At(which);
            return new(Vector2.Transform(point, toCanvas), uv.At(area.FractionOf(point)), color, shape, spread);
        }
    }
}
