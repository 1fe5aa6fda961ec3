namespace BranchLine.Content;

/// <summary>Chained calls that place and dress a widget. Each returns the widget, by its own type.</summary>
public static class WidgetChaining
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts one of its <see cref="Anchor"/> points on the same point of its parent, and moves it; y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset, rect.Floats) = (anchor, anchor, anchor, new(x, y), true);
            return widget;
        }

        /// <summary>A length of 0 fits the content.</summary>
        public T Sized(float width, float height = 0) => widget.With(it => it.Rect.Size = new(width, height));

        /// <summary>Covers its parent, but for a margin at the sides and one above and below.</summary>
        public T Filling(float x = 0, float y = 0)
        {
            var rect = widget.At(Anchor.Centre).Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, new(-2 * x, -2 * y));
            return widget;
        }

        /// <summary>Takes the room that is left over in its row or column.</summary>
        public T Growing() => widget.With(it => it.Rect.Grows = true);

        /// <summary>Lines its children up from the top down.</summary>
        public T AsColumn(float gap = Theme.Gap, float padX = 0, float padY = 0, Vector2? align = null) =>
            widget.Stacked(isRow: false, gap, new(padX, padY), align ?? Anchor.Top);

        /// <summary>Lines its children up from left to right.</summary>
        public T AsRow(float gap = Theme.Gap, float padX = 0, float padY = 0, Vector2? align = null) =>
            widget.Stacked(isRow: true, gap, new(padX, padY), align ?? Anchor.Centre);

        public T Named(string name) => widget.With(it => it.Owner.Name = name);

        public T Hidden() => widget.With(it => it.Owner.Hide());

        /// <summary>Adds children after those that it has.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                widget.Owner.AddChild(child);
            return widget;
        }

        /// <summary>Adds a component to its object.</summary>
        public T With(Component component) => widget.With(it => it.Owner.Add(component));

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        T Stacked(bool isRow, float gap, Vector2 padding, Vector2 align)
        {
            var stack = widget.Owner.Get<UiStack>() ?? widget.Owner.Add(new UiStack());
            (stack.IsRow, stack.Gap, stack.Padding, stack.Align) = (isRow, gap, padding, align);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.With(it => it.Color = color);

    public static Label Centred(this Label label) => label.With(it => it.Align = Anchor.Centre);

    /// <summary>Gives it a dark edge, so that it can be read against the scene.</summary>
    public static Label Outlined(this Label label) => label.With(it => (it.OutlineWidth, it.OutlineColor) = (0.8f, Theme.Well));

    public static Button Calling(this Button button, Action action) => button.With(it => it.OnClick.Add(action));
}
