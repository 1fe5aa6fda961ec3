namespace BranchLine.Playtest;

// What a visitor to the showroom does, by input alone.
public static partial class Scripts
{
    static bool KitIsBusy => DravSaveLoadManager.Instance is not { IsBusy: false };

    extension(Pilot pilot)
    {
        /// <summary>Goes and stands before the exhibit of that title, and looks at it.</summary>
        public Pilot Visit(string exhibit, float distance = 2.4f, float height = 1.5f)
        {
            var bay = pilot.World.Scenes.Root.RequireChild(exhibit);
            return pilot.WalkTo(bay.PointToWorld(new(0, 0, distance))).LookAt(bay.PointToWorld(new(0, height, 0)));
        }

        public Pilot Pocket(Target item) => pilot.AimAt(item).Press(Key.R);

        /// <summary>Uses the handle of the door or drawer of that name, and gives it time to move.</summary>
        public Pilot Open(string name) =>
            pilot.Use(pilot.World.Scenes.Find(name)!.GetInTree<DravInteractableActivateScript>()!).Wait(1.5f);

        public Pilot KeyIn(string digits) => digits.Aggregate(pilot, (next, digit) => next.Use($"Key{digit}"));

        /// <summary>Walks through the doorway to the other room.</summary>
        public Pilot ChangeRoom()
        {
            var room = pilot.World.Scenes.Current;
            return pilot.Visit(pilot.World.Scenes.Find<DravDoorway>()!.Owner.Parent!.Name, distance: 0.8f)
                .SetKey(Key.W, down: true).Until(() => KitIsBusy).SetKey(Key.W, down: false)
                .Until(() => pilot.World.Scenes.Current != room && !KitIsBusy);
        }

        /// <summary>Opens the tabbed menu and clicks those buttons in turn. Waits out any saving or loading.</summary>
        public Pilot Choose(params string[] buttons) =>
            buttons.Aggregate(pilot.Press(Key.M), (next, button) => next.Click(button)).Until(() => !KitIsBusy);

        /// <summary>Hits so many of the arcade machine's targets.</summary>
        public Pilot Whack(int count)
        {
            var machine = pilot.World.Scenes.Find<DemoArcadeMachine>()!;
            for (var i = 0; i < count; i++)
                pilot.Until(() => machine.RaisedTarget is not null).Wait(0.2f).Use(machine.RaisedTarget!);
            return pilot;
        }
    }
}
