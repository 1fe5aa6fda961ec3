namespace BranchLine.Playtest;

/// <summary>Works the interface with the free pointer, by the events that a window would send.</summary>
public static class Clicking
{
    extension(Simulation game)
    {
        public void PointAt(Vector2 pixel)
        {
            game.World.Input.Post(new MouseMoveEvent(pixel, pixel - game.World.Input.Pointer));
            game.Step();
        }

        public void ClickAt(Vector2 pixel)
        {
            game.PointAt(pixel);
            game.Tap(Key.MouseLeft);
        }

        /// <summary>Clicks the button of that name, and fails if a player could not.</summary>
        public void Click(string name) => game.ClickAt(game.World.Ui.Find(name) is { } target && game.World.Ui.Reaches(target)
            ? target.Rect.ScreenPoint
            : throw new InvalidOperationException($"No '{name}' can be clicked just now."));
    }
}
