namespace BranchLine.Content;

/// <summary>The object placer, with what it shows while a piece is on the move.</summary>
public static class PlacingPanel
{
    /// <param name="offerTools">Told to withdraw the tool wheel while a piece is on the move, and to offer it again.</param>
    public static ObjectPlacer AddTo(SceneObject root, Action<bool> offerTools)
    {
        var place = Ui.MainButton("PlaceButton", "Place", null, Key.MouseLeft, Key.Enter, Key.PadX).Hidden();
        var fits = Sign("FitsSign", "check", "It fits here", Palette.Done);
        var blocked = Sign("BlockedSign", "close", "Something is in the way", Color.Hex(0xFFA08C));

        // The placer reads these two keys as they are held. Being shortcuts keeps them from doing anything else.
        var turnLeft = Ui.KeyButton("TurnLeft", "Turn left", Key.Q, Key.PadLeftShoulder);
        var turnRight = Ui.KeyButton("TurnRight", "Turn right", Key.E, Key.PadRightShoulder);
        var keys = Ui.Row("Keys", turnLeft, place, turnRight).At(Anchor.Bottom, 0, 80).With(new KeptClear());
        foreach (var sign in (SceneObject[])[fits, blocked])
            sign.Add(new KeptClear { Moves = true });
        var panel = Ui.Group("PlacingPanel", fits, blocked, keys).Hidden();

        var placer = new ObjectPlacer
        {
            surfaceMask = LayerMask.Of(Layers.Floor),
            obstacleMask = LayerMask.Of(Layer.Default, Layers.Player),
            hiddenObstacleMask = LayerMask.Of(Layer.IgnoreRays),
            rayLength = 7,
            PlaceButton = place,
            Lifted = { _ => panel.Owner.Show(), _ => offerTools(false), _ => SoundManager.instance?.PlayEffect(Sounds.Pickup) },
            Placed =
                { _ => panel.Owner.Hide(), _ => offerTools(true), _ => SoundManager.instance?.PlayEffect(Sounds.FurnitureDown) },
            Checked = { fitting => (fits.Active, blocked.Active) = (fitting, !fitting) },
        };
        root.AddChild(Ui.Screen("ObjectPlacer", CanvasOrder.WorkPlace, panel).With(placer));
        return placer;
    }

    static SceneObject Sign(string name, string icon, string text, Color color) =>
        Ui.Panel(name, Ui.Icon(icon, 22).Tinted(color), Ui.Text(text, Theme.BodySize, color, bold: true))
            .AsRow(gap: 10, padX: 16).Sized(0, 40).At(Anchor.Bottom, 0, 140).Hidden();
}
