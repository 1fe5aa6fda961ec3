/*
 * Turns pointer events into ink on a texture. A press stamps a dot, drags join it to the following
 * points through lastPixelPos, and the release locks the pad with isOnce and raises completeAction
 * a second later. Clear wipes the ink and unlocks it. The texture is made in the first frame;
 * before that, strokes leave no ink.
 */
using System.Globalization;

namespace BranchLine.Game;

/// <summary>A pad, on an object with an <see cref="Image"/>, that is signed with one stroke of the pointer.</summary>
public sealed class SignatureHandler : PointerTarget
{
    const float SecondsToDry = 1;

    static readonly Color PadTint = new(0.85f, 0.85f, 0.85f);

    public int textureWidth = 1024;
    public int textureHeight = 512;
    public Color penColor = Color.Black;

    /// <summary>The pen's radius, in pixels.</summary>
    public int penSize = 5;

    public required Label contractText;
    public readonly SceneEvent completeAction = [];

    /// <summary>It is signed, and takes no more ink until it is cleared.</summary>
    public bool isOnce;

    Texture? tex;
    Vector2? lastPixelPos;

    public SignatureHandler()
    {
        Pressed.Add(PutPenDown);
        Dragged.Add(MovePen);
        Released.Add(LiftPen);
    }

    public void Clear()
    {
        tex?.Fill(Color.Clear);
        tex?.Publish();
        (isOnce, lastPixelPos) = (false, null);
    }

    protected override void OnFirstFrame()
    {
        var image = Owner.Require<Image>();
        image.Color = PadTint;
        image.Texture = tex = new Texture(textureWidth, textureHeight);
        // The invariant culture keeps the slashes, which the device's own culture could replace.
        contractText.Text += World.Platform.LocalNow.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
    }

    void PutPenDown(Vector2 point)
    {
        if (isOnce)
            return;
        var pixel = PixelAt(point);
        lastPixelPos = pixel;
        StampDot(pixel);
        tex?.Publish();
    }

    void MovePen(Vector2 point)
    {
        if (isOnce)
            return;
        var to = PixelAt(point);
        // A drag with no point before it starts at its own position, which gives zero dots and so
        // no division by zero.
        var from = lastPixelPos ?? to;
        // At most one pixel apart, so the line has no gaps: from (10, 10) to (13, 14) is 5 pixels
        // and gives 5 dots. The end point is left to the next drag, which starts there.
        var dots = (int)MathF.Ceiling(Vector2.Distance(from, to));
        for (var i = 0; i < dots; i++)
            StampDot(from + (to - from) * i / dots);
        lastPixelPos = to;
        tex?.Publish();
    }

    void LiftPen()
    {
        // A further release on a signed pad must not raise completeAction again.
        if (!isOnce)
            StartRoutine(CompleteWhenDry());
        (isOnce, lastPixelPos) = (true, null);
    }

    IEnumerable<Wait> CompleteWhenDry()
    {
        yield return Wait.Seconds(SecondsToDry);
        completeAction.Invoke();
    }

    /// <summary>
    /// Takes fractions of the pad, and clamps a pointer that has slid off it to the edge. At the
    /// default size (0.5, 0.25) becomes (512, 128).
    /// </summary>
    Vector2 PixelAt(Vector2 fraction) =>
        new(MathF.Floor(Maths.Clamp01(fraction.X) * textureWidth), MathF.Floor(Maths.Clamp01(fraction.Y) * textureHeight));

    void StampDot(Vector2 centre)
    {
        for (var j = -penSize; j <= penSize; j++)
        {
            for (var i = -penSize; i <= penSize; i++)
            {
                // Keeps the square's corners out, for a round dot: with radius 5, (3, 4) gives 25
                // and is inked, (4, 4) gives 32 and is not.
                if (i * i + j * j <= penSize * penSize)
                    tex?.SetPixel((int)centre.X + i, (int)centre.Y + j, penColor);
            }
        }
    }
}
