namespace BranchLine.Playtest;

// The pointer and the keyboard, on the interface and at a dock.
public sealed partial class Pilot
{
    const int FramesPerDragLeg = 6;

    /// <summary>
    /// Clicks a button on the screen or in the world, once it is shown and enabled. While the pointer is captured, it
    /// presses the button's key instead.
    /// </summary>
    public Pilot Click(string name)
    {
        Persist($"get at the button '{name}'", Patience, () => CanWork(World.Ui.Find(name)), () =>
        {
            if (World.Ui.Find(name) is not null || IsComingOnPopup(name))
                game.Step();
            else
                Idle();
        });
        var target = World.Ui.Find(name)!;
        if (!World.Input.PointerIsFree)
            return Press(((Button)target).Shortcuts[0]);

        // An ad may come up while the pointer is on its way, and would take the click.
        MovePointer(target.Rect.ScreenPoint);
        return CanWork(target) ? Press(Key.MouseLeft) : Click(name);
    }

    /// <summary>Touches an object of the world: under the free pointer, or at the centre of the view.</summary>
    public Pilot Tap(Target target)
    {
        var thing = Locate(target);
        Vector3? point = null;
        Persist($"get a clear view of {target}", Patience, () => !PopupIsUp && (point = TouchablePoint(thing)) is not null, Idle);
        return World.Input.PointerIsFree ? ClickAt(PixelOf(point!.Value)) : LookAt(point!.Value).Press(Key.MouseLeft);
    }

    public Pilot ClickAt(Vector2 pixel) => MovePointer(pixel).Press(Key.MouseLeft);

    public Pilot MovePointer(Vector2 pixel)
    {
        game.PointAt(pixel);
        return this;
    }

    /// <summary>Drags the free pointer through some pixels.</summary>
    public Pilot Drag(IReadOnlyList<Vector2> pixels)
    {
        DismissPopupsAtDock().MovePointer(pixels[0]).SetKey(Key.MouseLeft, down: true);
        game.Step();
        foreach (var (from, to) in pixels.Zip(pixels.Skip(1)))
        {
            for (var frame = 1; frame <= FramesPerDragLeg; frame++)
                MovePointer(Vector2.Lerp(from, to, (float)frame / FramesPerDragLeg));
        }

        SetKey(Key.MouseLeft, down: false);
        game.Step(FramesForAPress);
        return this;
    }

    /// <summary>Drags across a widget, through points given as fractions of its rectangle from the bottom left.</summary>
    public Pilot Drag(string widget, params IEnumerable<Vector2> fractions)
    {
        var rect = Locate(widget).Require<UiRect>();
        return Drag([.. fractions.Select(rect.ScreenPointAt)]);
    }

    /// <summary>Types into the text field that has the keyboard.</summary>
    public Pilot Type(string text)
    {
        game.Type(text);
        return this;
    }

    /// <summary>Where a point of the world is seen.</summary>
    public Vector2 PixelOf(Vector3 point) => World.Rendering.View!.ToScreen(point).AsVector2();

    Pilot DismissPopupsAtDock() => IsDocked ? DismissPopups() : this;

    bool CanWork(PointerTarget? target) => World.Input.PointerIsFree
        ? target is not null && World.Ui.Reaches(target)
        : target is Button { Interactable: true, Shortcuts.Length: > 0 };

    bool IsComingOnPopup(string name) =>
        World.Scenes.FindAll<PointerClaim>()
            .Any(claim => claim.Modal && claim.Owner.FindInTree(name) is { IsActiveInScene: false });

    Vector3? TouchablePoint(SceneObject thing) => Target.AimPoints(thing).Cast<Vector3?>().FirstOrDefault(point =>
        Hits(thing, World.Physics.CastRay(new Ray(Eye.Position, (point!.Value - Eye.Position).Unit()))));
}
