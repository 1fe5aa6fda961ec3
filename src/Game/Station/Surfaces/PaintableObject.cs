namespace BranchLine.Game;

/// <summary>Something over which the brush's colour spreads. It keeps that colour from one start to the next.</summary>
public sealed class PaintableObject() : SurfaceAction("_PaintAmount", 0, 1)
{
    public int materialIndex;
    public float paintUsage = 10;

    /// <summary>The save key of its colour.</summary>
    public required string objectKey;

    public Color currentColor;
    public Color newColor;

    public Color NewColor { get => newColor; set => newColor = value; }

    protected override Material Surface => myRenderer.Materials[materialIndex];

    static PaintBrush Brush => Singleton<PaintBrush>.Required;

    /// <summary>Saves the colour at once. It is the next sweep, or the next start, that shows it.</summary>
    public void SetColor(Color color)
    {
        NewColor = currentColor = color;
        GameDataController.Required.SetData(objectKey, color);
    }

    protected override void OnFirstFrame()
    {
        var store = GameDataController.Required;
        if (store.HasKey(objectKey))
            Surface.Color = Surface.PaintColor = currentColor = store.GetData(objectKey, Color.Clear);
        else
            store.SetData(objectKey, currentColor);
    }

    protected override void Begin()
    {
        SetColor(Brush.currentColor);
        Brush.isPainting = true;
        Sound.PlayLoop(Brush.brushUnFillSound);
        Surface.SetColor("_PaintColor", NewColor);
    }

    // The colour is saved already, so it is shown even if the work was cut short.
    protected override void LetGo()
    {
        Surface.SetColor("_Color", NewColor);
        Surface.PaintAmount = startPaintAmount;
        PaintBrush.instance?.isPainting = false;
        SoundManager.instance?.StopLoop();
    }

    protected override void Finish() => Brush.paintUsed(paintUsage);
}
