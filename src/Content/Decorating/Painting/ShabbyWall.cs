namespace BranchLine.Content;

/// <summary>A panel of cracked plaster, which its first coat of paint turns into a stencilled one.</summary>
public sealed class ShabbyWall(Texture stencilled) : Component
{
    /// <summary>The saved colour of a wall that has never been painted. No paint is pure white.</summary>
    static readonly Color Bare = Color.White;

    /// <summary>The panels hang in the hall's dimmest corners, where pale paint would look drab.</summary>
    static readonly Color Sheen = new(0.1f, 0.1f, 0.095f);

    public bool IsPainted => Surface.Texture == stencilled;

    // After the wall has read its saved colour.
    protected override int Order => 1;

    PaintableObject Paint => Owner.Require<PaintableObject>();
    Material Surface => Owner.Require<MeshRenderer>().Material;

    public static ShabbyWall AddTo(SceneObject parent, string key, Spot panel, int seed)
    {
        var skin = parent.AddChild(WallSkin.Create(key, panel, WallFinishes.Shabby(panel.Size.X, seed), Bare));
        return skin.Add(new ShabbyWall(WallFinishes.Stencilled(panel.Size.X)));
    }

    /// <summary>Paints it at once, unless the player has. It may be called before the first frame.</summary>
    public void MakeGood(Color color)
    {
        if (GameDataController.Required.GetData(Paint.objectKey, Bare) != Bare)
            return;
        Paint.SetColor(color);
        Surface.Color = color;
        ShowStencil();
    }

    protected override void OnFirstFrame()
    {
        (Surface.ReplacingTexture, Surface.Glow) = (stencilled, Sheen);
        Paint.OnDone.Add(ShowStencil);
        if (Paint.currentColor != Bare)
            ShowStencil();
    }

    void ShowStencil() => Surface.Texture = stencilled;
}
