namespace BranchLine.Engine;

/// <summary>
/// Buttons in a ring, clockwise from the top. The pointer or a stick need only be in an item's direction to select it.
/// Choosing an item hides the menu's object.
/// </summary>
public sealed class RadialMenu : Widget
{
    const float StickPush = 0.5f;

    Button? pointed;

    /// <summary>Known by the names of their objects.</summary>
    public required IReadOnlyList<Button> Items { get; init; }

    /// <summary>Lies behind the items. A click on it chooses the item in that direction; in the hub it just closes.</summary>
    public required Button Surround { get; init; }

    /// <summary>From the centre to each item, in canvas units.</summary>
    public required float Radius { get; init; }

    public required float HubRadius { get; init; }

    /// <summary>The index of the item that is selected as the menu opens.</summary>
    public Func<int> OpensOn { get; init; } = () => 0;

    /// <summary>Passes the index of the item that has become the selected one.</summary>
    public SceneEvent<int> Pointed { get; } = [];

    public float DegreesPerItem => 360f / Items.Count;

    public void SetItemDisabled(string id, bool disabled) => Items.First(item => item.Owner.Name == id).Interactable = !disabled;

    protected override void OnCreated()
    {
        Surround.OnClick.Add(ChooseByDirection);
        for (var i = 0; i < Items.Count; i++)
        {
            var (sine, cosine) = float.SinCos(float.DegreesToRadians(i * DegreesPerItem));
            Items[i].Rect.Offset = new Vector2(sine, cosine) * Radius;
            Items[i].OnClick.Add(Owner.Hide);
        }
    }

    protected override void OnEnabled()
    {
        pointed = null;
        Items[Math.Clamp(OpensOn(), 0, Items.Count - 1)].Select();
    }

    protected internal override void OnFrame()
    {
        var input = World.Input;
        var stick = new Vector2(input.Axis(GamepadAxis.LeftX), input.Axis(GamepadAxis.LeftY))
            + new Vector2(input.Axis(GamepadAxis.RightX), input.Axis(GamepadAxis.RightY));
        if (stick.Length() > StickPush)
            ItemTowards(stick)?.Select();
        else if (input.MouseMovement != Vector2.Zero)
            ItemUnderPointer()?.Select();

        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].IsSelected && Items[i] != pointed)
            {
                pointed = Items[i];
                Pointed.Invoke(i);
            }
        }
    }

    void ChooseByDirection()
    {
        if (ItemUnderPointer() is { } item)
            item.Click();
        else
            Owner.Hide();
    }

    Button? ItemUnderPointer()
    {
        var offset = (World.Input.Pointer - Rect.ScreenPoint) / Rect.Canvas!.PixelsPerUnit;
        return offset.Length() > HubRadius ? ItemTowards(offset) : null;
    }

    Button? ItemTowards(Vector2 direction)
    {
        var bearing = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y)) + 360;
        return Items[(int)MathF.Round(bearing / DegreesPerItem) % Items.Count] is { Interactable: true } item ? item : null;
    }
}
