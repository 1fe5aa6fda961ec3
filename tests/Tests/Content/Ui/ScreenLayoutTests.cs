namespace BranchLine.Tests;

public sealed class ScreenLayoutTests
{
    const int FramesBetweenLooks = 45;

    /// <summary>The notice that follows it is laid exactly over it.</summary>
    const string CoveredByDesign = "AdCountdown";

    static readonly Vector2[] Windows = [new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080)];

    [Fact]
    [Trait("Category", "Long")]
    public void Through_the_whole_story_no_panel_overlaps_another_or_leaves_the_screen_and_no_text_is_small()
    {
        using var game = Playthrough.From(Saves.NewGame, "MainMenu");
        var (faults, suspected) = (new SortedSet<string>(), new HashSet<string>());
        game.Stepped += () =>
        {
            // The key hints follow the hands a frame late, so only what is still there in the next frame counts.
            if (suspected.Count > 0)
                faults.UnionWith(suspected.Intersect(FaultsIn(game.World)));
            suspected = game.World.Time.Frame % FramesBetweenLooks == 0 ? FaultsIn(game.World) : [];
        };

        game.Run(1);
        game.Click("Play");
        game.AwaitScene("Station");
        game.Pilot.Begin("SignContract").Wait(1);
        foreach (var opener in (Key[])[Key.H, Key.Escape, Key.M, Key.Tab])
            game.Pilot.Press(opener).Watch(1).Press(Key.Escape).Watch(0.5f);

        // Any button of the gamepad changes the key caps, and with them the widths.
        game.Pilot.Press(Key.PadRightStick).Watch(1);
        game.Pilot.FinishStory().Wait(8);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static HashSet<string> FaultsIn(World world)
    {
        var faults = new HashSet<string>();
        var screens = world.Ui.Canvases.Where(canvas => !canvas.InWorld && canvas.SortOrder != (int)CanvasOrder.Markers).ToList();
        var played = world.ScreenSize;
        foreach (var window in Windows)
        {
            world.ScreenSize = window;
            var panels = screens.SelectMany(screen => PanelsIn(screen.Owner, window)).ToList();
            foreach (var (i, (name, area)) in panels.Index())
            {
                if (area.Within(new Area(Vector2.Zero, window).Grown(1)) != area)
                    faults.Add($"{name} leaves the screen at {window}");
                // A popup is meant to cover what lies behind it.
                foreach (var other in world.Input.IsModal ? [] : panels.Take(i))
                {
                    if (!area.Grown(-1).Within(other.Area).IsEmpty)
                        faults.Add($"{name} overlaps {other.Name} at {window}");
                }
            }
        }

        world.ScreenSize = played;
        foreach (var label in screens.SelectMany(screen => screen.Owner.AllInTree<Label>()).Where(label => label.IsRunning))
        {
            if (label.Size < (label.Owner.Parent!.Name == "KeyCap" ? Theme.KeyCapSize : Theme.SmallSize))
                faults.Add($"'{label.Text}' is too small");
        }

        return faults;
    }

    /// <summary>The outermost boxes that are seen, looking through those that fill the window.</summary>
    static IEnumerable<(string Name, Area Area)> PanelsIn(SceneObject shown, Vector2 window)
    {
        if (!shown.Active || shown.Get<UiGroup>() is { Opacity: 0 } || shown.Name == CoveredByDesign)
            return [];
        if (shown.Get<Image>() is { Texture: null, Color.A: > 0, Rect: var rect }
            && new Area(rect.ScreenPointAt(Anchor.BottomLeft), rect.ScreenPointAt(Anchor.TopRight)) is var area
            && area.Size.X < window.X * 0.9f)
        {
            return [(shown.Name, area)];
        }

        return shown.Children.SelectMany(child => PanelsIn(child, window));
    }
}
