namespace BranchLine.Content;

/// <summary>Tells a player who is at work in the cargo office what comes next, in words and by an arrow over the place.</summary>
public sealed class CargoGuide : Component
{
    const float ArrowClearance = 0.38f;
    const float ChestHeight = 1.3f;
    const float ArrowBob = 0.04f;
    const float ArrowTurnsPerSecond = 0.3f;

    public required CargoOffice Office { get; init; }
    public required Guide Story { get; init; }
    public required SceneObject Hint { get; init; }
    public required Label Words { get; init; }
    public required SceneObject Arrow { get; init; }

    /// <summary>Where the next errand is, at a good height for a marker.</summary>
    public SceneObject Place { get; private set; } = null!;

    // Before the story's guide, which then sees whether the marker is still borrowed.
    protected override int Order => 5;

    bool IsAtWork => Office.Trolley.IsInService && (CargoOffice.Held is not null || Office.Trolley.Rules.IsPushed
        || (DravPlayer.Instance is { } player && StationPlan.Cargo.Bounds.Contains(player.Owner.Position) && StoryLeavesTime));

    // A player who merely walks through is not called to the counter while the story asks for other work.
    bool StoryLeavesTime => Story.Activity?.OpenStep is not { } step || step.IsEarning || Story.Destination == Place;

    internal static CargoGuide AddTo(CargoOffice office, Guide story, StationHud hud)
    {
        var words = Ui.Body("", Theme.SmallSize).Growing().With(it => it.Bold = true);
        var hint = Ui.Panel("CargoHint", Ui.Icon("area-cargo", 28), words).AsRow(gap: 8, padX: 14, padY: 9)
            .With(it => (it.BorderWidth, it.BorderColor) = (1.5f, Theme.Accent)).Hidden();
        hud.Hints.Holding(hint);
        var arrow = office.Root.AddPart("CargoArrow", Glows.Arrow);
        return office.Root.Add(new CargoGuide
        {
            Office = office, Story = story, Hint = hint, Words = words, Arrow = arrow, Place = office.Root.AddChild("NextErrand"),
        });
    }

    protected override void OnFrame()
    {
        Office.Tend();
        var (errand, atWork) = (Office.Road.Next, IsAtWork);
        Words.Text = errand.Words;
        Hint.Active = atWork && !World.Input.PointerIsFree;
        Place.Position = Over(errand.Place);

        // The counter aims the marker at its things and never lets go, not even of a player who is busy elsewhere.
        var marked = Story.Marker.isWorking ? Story.Marker.returnTarget() : null;
        if (marked is not null && IsOurs(marked) && (!atWork || marked != errand.Place))
            Story.TakeMarkerBack();

        // The marker hides at close quarters, and the arrow takes over.
        var isMarked = (marked == errand.Place || Story.Destination == Place) && Story.Marker.img.Owner.IsActiveInScene;
        Arrow.Active = Hint.Active && !isMarked && errand.Kind is not (ErrandKind.StandBy or ErrandKind.Park);
        Arrow.Position = Place.Position + Vector3.UnitY * ArrowBob * (float)Math.Sin(Time.Now * Math.Tau);
        Arrow.Turn(Vector3.UnitY * 360 * ArrowTurnsPerSecond * Time.Delta);
    }

    // What stands on the floor is large, and is marked at chest height.
    static Vector3 Over(SceneObject place) =>
        place.Position + Vector3.UnitY * (place.Position.Y > 0.1f ? ArrowClearance : ChestHeight);

    bool IsOurs(SceneObject thing) => thing.IsWithin(Office.Root) || thing.Get<CargoItem>() is not null;
}
