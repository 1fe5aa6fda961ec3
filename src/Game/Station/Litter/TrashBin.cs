/*
 * Guides the player to the bin with a full bag and throws it in. TrashHandler calls TrashPicked
 * when a bag is taken, which starts the pulse and the pointer; TrashDropped takes the object from
 * the hand, tosses it and puts both out again. The activity is told only when the bag lands, half
 * a second later, in the callback inside Toss. isWorking guards target, which is null until the
 * first bag is picked up.
 */
namespace BranchLine.Game;

/// <summary>Where full bags go. While one is carried, its drop point pulses and is pointed at.</summary>
public sealed class TrashBin : ScreenPointer
{
    const float Faintest = 0.5f;
    const float TossSeconds = 0.5f;
    const float TossPower = 1;
    const float BinnedScale = 0.5f;

    public required SceneObject trashPoint;

    /// <summary>Seconds from faintest to fullest.</summary>
    public float fadeDuration = 1;

    Routine? pulse;
    bool isWorking;
    SceneObject target = null!;

    public static TrashBin? instance => Singleton<TrashBin>.Instance;

    /// <summary>Raised when a bag has landed.</summary>
    public SceneEvent Filled { get; } = [];

    static GarbageCollection Collection => Singleton<GarbageCollection>.Required;
    static ToolsManager Tools => Singleton<ToolsManager>.Required;

    Material Glow => field ??= trashPoint.Require<MeshRenderer>().Material;

    public void TrashPicked()
    {
        trashPoint.Show();
        // A pulse left over from an earlier bag would go on writing the alpha beside the new one.
        pulse?.Stop();
        pulse = StartRoutine(Pulse());
        LocationMarker.instance?.workingDone();
        (target, isWorking) = (trashPoint, true);
        ShowPointer(true);
    }

    /// <summary>Throws in whatever the player holds.</summary>
    public void TrashDropped()
    {
        SceneObject? held = null;
        Singleton<DravInteractionManagerScript>.Required.RemoveObjectFromHand(ref held);
        if (held is not null)
            Toss(held);
        // The pulse has no end of its own, and if it still ran it would write over the zero alpha.
        // This is done for an empty hand too.
        pulse?.Stop();
        SetAlpha(0);
        trashPoint.Hide();
        workingDone();
    }

    public void workingDone()
    {
        isWorking = false;
        ShowPointer(false);
    }

    public void SetAlpha(float alpha) => Glow.Color = Glow.Color.Faded(alpha);

    protected override void OnCreated() => Singleton<TrashBin>.Claim(this);

    protected override void OnPhysicsStep()
    {
        if (isWorking)
            PointAt(target.Position);
    }

    void Toss(SceneObject bag)
    {
        SoundManager.instance?.PlayEffect(SoundManager.instance.TrashDrop);
        bag.Get<Outline>()?.Enabled = false;
        UIHandler.instance?.toolButtonStatus(true);
        // Only putting the garbage tool away hides its bar, so with another tool in hand it would stay for good.
        Collection.GarbageBar.Active = Tools.InHand == ToolType.Garbage;
        bag.ScaleTo(new(BinnedScale), TossSeconds);
        bag.JumpTo(trashPoint.Position, TossPower, TossSeconds).Then(() =>
        {
            // The tool is looked up again here, since it may have changed during the flight.
            if (Tools.InHand == ToolType.Garbage)
                Tools.HandToolObject(true);
            Collection.myAction?.subActivityComplete(2);
            Collection.myAction?.activityComplete();
            bag.Destroy();
            Filled.Invoke();
        });
    }

    IEnumerable<Wait> Pulse()
    {
        for (var elapsed = 0d; ;)
        {
            elapsed += Time.Delta;
            // With a fadeDuration of 1 the alpha is 0.5 at the start, 0.75 after half a second, 1
            // after one second and 0.5 again after two. The duration has to be above zero, as it
            // divides the elapsed time.
            SetAlpha(Maths.Blend(Faintest, 1, Maths.BackAndForth(elapsed / fadeDuration, 1)));
            yield return Wait.NextFrame;
        }
    }
}
