namespace BranchLine.Game;

/// <summary>What the kit's buttons, tabs and slots share: three colours, and a highlight that pointer and keys move.</summary>
public abstract class MenuWidget : Selectable
{
    public Color regularColor = Color.White;
    public Color highlightColor = new(1, 0.9216f, 0.0157f);
    public Color disabledColor = new(0.5f, 0.5f, 0.5f);

    public bool highlighted { get; private set; }

    // The three colours show hover and selection. Only a disabled widget is faded as well, so that its caption dims too.
    protected override Color Tint => Interactable ? Color.White : base.Tint;

    protected Color StateColor => !Interactable ? disabledColor : highlighted ? highlightColor : regularColor;

    public virtual void highlight() => SetState(Interactable, isHighlighted: true);

    public void unhighlight() => SetState(Interactable, isHighlighted: false);

    public abstract void executeSelect();

    /// <summary>Takes the selection and shows it, even if it had the selection already.</summary>
    public void Focus()
    {
        if (IsSelected)
            OnSelected();
        else
            Select();
    }

    protected void SetState(bool interactable, bool isHighlighted)
    {
        (Interactable, highlighted) = (interactable, isHighlighted);
        Repaint();
    }

    protected abstract void Repaint();

    protected T? Part<T>(string name) where T : class => Owner.FindInTree(name)?.Get<T>();

    /// <summary>This widget and the others of a kind under the same parent.</summary>
    protected T[] Siblings<T>() where T : MenuWidget => [.. Owner.Parent!.Children.Select(each => each.Get<T>()).OfType<T>()];

    protected override void OnCreated()
    {
        Entered.Add(OnPointerEntered);
        Pressed.Add(_ => OnPointerPressed());
        Repaint();
    }

    // A panel that opens under a resting pointer must not take the selection away from the keys.
    protected virtual void OnPointerEntered()
    {
        if (World.Input.MouseMovement != Vector2.Zero)
            Focus();
    }

    protected virtual void OnPointerPressed()
    {
        if (!highlighted)
            Focus();
    }

    protected override void OnSelected()
    {
        if (Interactable)
            executeSelect();
    }
}
