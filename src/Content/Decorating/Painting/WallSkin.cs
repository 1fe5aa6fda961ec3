namespace BranchLine.Content;

/// <summary>A coat that takes paint. It lies over a solid wall, since its own collider is usually switched off.</summary>
static class WallSkin
{
    const float Thickness = 0.02f;

    /// <param name="key">Its name, and the save key of its colour.</param>
    /// <param name="proud">How far it stands off the wall.</param>
    public static SceneObject Create(string key, Spot spot, Texture texture, Color color, float proud = 0.01f)
    {
        var material = new Material("Wall paint") { Shading = Shading.Spread, Texture = texture, Color = color };
        var paint = new PaintableObject { objectKey = key, currentColor = color };
        var skin = new SceneObject(key)
        {
            LocalPosition = spot.At(0, spot.Size.Y / 2, proud),
            LocalRotation = spot.Rotation,
            Components =
            [
                new MeshRenderer(new ModelBuilder().Picture(spot.Size.AsVector2(), default, material).Build()),
                new BoxCollider { Size = spot.Size with { Z = Thickness }, IsTrigger = true, Enabled = false },
                paint,
            ],
        };

        // A highlight would hide the very colour that the player has chosen.
        var handler = new PaintHandler { highlightOnMouseOver = false, WrongToolHint = "(Needs the brush, with paint on it)" };
        skin.Offering("Paint the wall", handler).ActivationEvent.Add(paint.StartPainting);
        paint.OnDone.Add(() => Sparkles.ShowAt(skin.Position + skin.Forward * 0.25f, size: 1.4f));
        return skin;
    }
}
