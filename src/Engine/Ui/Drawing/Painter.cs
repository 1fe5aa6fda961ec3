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

    /// <param name="line">The thickness of an outline, inwards from the edge; 0 fills the box.</param>
    /// <param name="bottom">The colour that it shades into towards its lower edge.</param>
    public void Box(Area area, float radius, Color color, float line = 0, float blur = 0, Color? bottom = null)
    {
        if (area.IsEmpty)
            return;
        var half = area.Size / 2;
        var shape = new Vector4(half, Math.Min(radius, Math.Min(half.X, half.Y)), line > 0 ? line : Solid);
        var quad = area.Grown(Fringe + blur / 2);
        Quad(UiPaint.Box, null, quad, quad.Moved(-area.Centre), color, bottom ?? color, shape, blur);
    }

    public void Glyph(Area area, Area uv, Color color, float fattening) =>
        Quad(UiPaint.Glyph, null, area, uv, color, color, default, fattening);

    /// <param name="part">The part of the area to show, in fractions of it.</param>
    public void Picture(Texture texture, Area area, Area part, Color color)
    {
        var shown = new Area(area.At(part.Min), area.At(part.Max));
        Quad(UiPaint.Picture, texture, shown, new(PictureUv(part.Min), PictureUv(part.Max)), color, color, default, 0);
    }

    /// <summary>The part of a picture that a clock's hand sweeps in a fraction of a turn from twelve. It is not clipped.</summary>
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
