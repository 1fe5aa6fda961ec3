namespace BranchLine.Engine;

/// <summary>The widgets that can take input just now, back to front: those shown, from the topmost modal popup up.</summary>
sealed class LiveWidgets(List<Canvas> canvases)
{
    public List<Widget> Widgets { get; } = [];

    public LiveWidgets Gather()
    {
        Widgets.Clear();
        SceneObject? modal = null;
        foreach (var canvas in canvases)
        {
            // A claim may also stand above its canvases, and then they all belong to the one popup.
            if (canvas.Owner.Parent?.GetInAncestors<PointerClaim>() is { Modal: true, IsRunning: true } claim
                && claim.Owner != modal)
            {
                Widgets.Clear();
                modal = claim.Owner;
            }

            if (canvas.TakesInput)
                Gather(canvas.Owner);
        }

        return this;
    }

    /// <summary>The topmost widget at a pixel.</summary>
    public Widget? At(Vector2 pixel)
    {
        Canvas? canvas = null;
        Vector2? onCanvas = null;
        for (var i = Widgets.Count - 1; i >= 0; i--)
        {
            var rect = Widgets[i].Rect;
            if (rect.Canvas is { } next && next != canvas)
            {
                (canvas, onCanvas) = (next, next.FromScreen(pixel));
                if (onCanvas is not null)
                    canvas.LayOut();
            }

            if (onCanvas is { } point && rect.ClipOnCanvas.Contains(point)
                && rect.FromCanvas(point) is { } local && rect.Area.Contains(local))
            {
                return Widgets[i];
            }
        }

        return null;
    }

    void Gather(SceneObject shown)
    {
        if (shown.Get<PointerClaim>() is { Modal: true, IsRunning: true })
            Widgets.Clear();
        if (shown.Get<UiGroup>() is { Opacity: <= 0, IsRunning: true })
            return;

        for (var i = 0; i < shown.Components.Count; i++)
        {
            if (shown.Components[i] is Widget { IsRunning: true } widget and (PointerTarget or Graphic { BlocksPointer: true }))
                Widgets.Add(widget);
        }

        for (var i = 0; i < shown.Children.Count; i++)
        {
            if (UiRect.OfShown(shown.Children[i]) is not null)
                Gather(shown.Children[i]);
        }
    }
}
