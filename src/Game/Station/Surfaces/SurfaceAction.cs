namespace BranchLine.Game;

/// <summary>
/// A short piece of work on a surface. The player is held still and one hand swings, while the progress icon fills and
/// one parameter of the material sweeps from a start to an end value. Only one runs at a time, and one whose surface is
/// hidden or destroyed half way lets the player go without its result.
/// </summary>
public abstract class SurfaceAction(string parameter, float from, float to) : Component
{
    protected const float WholeDirt = 1.8f;
    protected const float NoDirt = -0.5f;

    static readonly Vector3 EndOfStroke = new(11.888f, -95.626f, -121);

    public float paintDelay = 1.5f;
    public float startPaintAmount = from;
    public float endPaintAmount = to;

    /// <summary>Its own object's, unless the scene sets another.</summary>
    public MeshRenderer myRenderer = null!;

    ProgressIcon progressIcon = null!;
    Routine? work;
    Action? endSwing;

    public static bool IsAnyAtWork => Singleton<SurfaceAction>.Instance is { IsAtWork: true };

    public bool IsAtWork { get; private set; }

    /// <summary>Raised when the work has been seen through, and the player is free again.</summary>
    public SceneEvent OnDone { get; } = [];

    protected virtual Material Surface => myRenderer.Material;

    protected static ToolsManager Tools => Singleton<ToolsManager>.Required;
    protected static SoundManager Sound => Singleton<SoundManager>.Required;

    public void StartPainting()
    {
        if (IsAnyAtWork || !IsRunning || !MayStart())
            return;
        Singleton<SurfaceAction>.TakeOver(this);
        IsAtWork = true;
        progressIcon = Singleton<UIHandler>.Required.progressIcon;
        // Before the routine, which without a delay runs to its end at once.
        Singleton<DravInteractionManagerScript>.Required.FreezePlayer();
        work = StartRoutine(Work());
    }

    public void ToggleHighlight(bool val) => Surface.Highlight = val ? 1 : 0;

    protected override void OnCreated()
    {
        myRenderer ??= Owner.Require<MeshRenderer>();
        Surface.SetFloat(parameter, startPaintAmount);
    }

    protected override void OnDisabled()
    {
        if (!IsAtWork)
            return;
        work?.Stop();
        EndSweep();
        FreePlayer();
        Abandon();
    }

    protected virtual bool MayStart() => true;

    protected abstract void Begin();

    /// <summary>Sets a hand swinging, and returns what stops it and puts it back.</summary>
    protected virtual Action Swing()
    {
        var (hand, rest) = (Tools.RightHandTarget, Tools.RightHandTarget.LocalRotation);
        var swing = hand.RotateLocalTo(EndOfStroke, paintDelay / 2).Yoyo(2);
        return () =>
        {
            swing.Kill();
            hand.LocalRotation = rest;
        };
    }

    /// <summary>What follows the sweep while the player is still held.</summary>
    protected virtual IEnumerable<Wait> Settle() => [];

    /// <summary>Undoes what <see cref="Begin"/> did to the player and the tool. The scene may be closing by now.</summary>
    protected abstract void LetGo();

    /// <summary>The result, once the player is free.</summary>
    protected abstract void Finish();

    /// <summary>In place of <see cref="Finish"/>, for work that was cut short.</summary>
    protected virtual void Abandon() => Surface.SetFloat(parameter, startPaintAmount);

    IEnumerable<Wait> Work()
    {
        progressIcon.ToggleIcon(true);
        Begin();
        endSwing = Swing();
        yield return Wait.For(PaintSingleMaterial(startPaintAmount, endPaintAmount, 0, 1));
        EndSweep();
        yield return Wait.For(Settle());
        FreePlayer();
        Finish();
        OnDone.Invoke();
    }

    IEnumerable<Wait> PaintSingleMaterial(float startAmount, float maxPaintAmount, float progressStart, float progressEnd)
    {
        for (var elapsed = 0f; elapsed < paintDelay;)
        {
            elapsed += Time.Delta;
            progressIcon.SetFillAmount(Maths.Blend(progressStart, progressEnd, elapsed / paintDelay));
            Surface.SetFloat(parameter, Maths.Blend(startAmount, maxPaintAmount, elapsed / paintDelay));
            yield return Wait.NextFrame;
        }
    }

    void EndSweep()
    {
        progressIcon.ToggleIcon(false);
        endSwing?.Invoke();
        endSwing = null;
    }

    void FreePlayer()
    {
        IsAtWork = false;
        LetGo();
        DravInteractionManagerScript.Instance?.UnfreezePlayer();
    }
}
