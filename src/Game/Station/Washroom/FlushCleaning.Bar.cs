namespace BranchLine.Game;

// The timing bar. Places on it are fractions of its height, from the bottom.
public sealed partial class FlushCleaning
{
    /// <summary>The red zone and the handle are anchored to the middle of the bar.</summary>
    public UiRect? barRect, redZoneRect, handleRect;

    /// <summary>Interface units a second.</summary>
    public float handleSpeed = 200;

    /// <summary>The room that the red zone leaves at both ends of the bar, in interface units.</summary>
    public float edgePadding = 10;

    public bool startFromBottom = true;
    public float handleNorm, handleDir = 1;
    public float redZoneNormMin, redZoneNormSize;
    public float barHeight, handleHeight, redZoneHeight;

    public bool IsHandleInsideRedZone() => redZoneNormMin <= handleNorm && handleNorm <= redZoneNormMin + redZoneNormSize;

    bool SetUpBar()
    {
        if (barRect is null || redZoneRect is null || handleRect is null)
        {
            Log.Error("[VerticalHitBarSimple] Assign barRect, redZoneRect and handleRect in the scene data.");
            return Enabled = false;
        }
        if (barRect.Pivot != Anchor.Centre)
        {
            Log.Warning("[VerticalHitBarSimple] For best results set barRect pivot to (0.5,0.5). "
                + "The script will still try to work.");
        }

        (barHeight, handleHeight, redZoneHeight) = (barRect.Size.Y, handleRect.Size.Y, redZoneRect.Size.Y);
        (handleNorm, handleDir) = startFromBottom ? (0, 1) : (1, -1);
        redZoneNormSize = ShareOfBar(redZoneHeight);
        MoveRedZone();
        PlaceRectangles();
        return true;
    }

    float ShareOfBar(float units) => units / Math.Max(barHeight, 1);

    void MoveHandle()
    {
        if (barHeight <= 0)
            return;
        handleNorm += handleSpeed / barHeight * handleDir * Time.Delta;
        if (handleNorm >= 1)
            (handleNorm, handleDir) = (1, -1);
        else if (handleNorm <= 0)
            (handleNorm, handleDir) = (0, 1);
    }

    void MoveRedZone()
    {
        var (pad, top) = (ShareOfBar(edgePadding), 1 - redZoneNormSize);
        redZoneNormMin = top - pad < pad ? Random.Range(0, Math.Max(top, 0)) : Random.Range(pad, top - pad);
    }

    void PlaceRectangles()
    {
        Place(handleRect, handleNorm);
        Place(redZoneRect, redZoneNormMin + redZoneNormSize / 2);

        void Place(UiRect? rect, float fraction) => rect?.Offset = rect.Offset with { Y = (fraction - 0.5f) * barHeight };
    }
}
