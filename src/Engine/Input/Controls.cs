/*
 * Turns raw input into named controls. Update works out every control's state from the input and
 * its binding, and the queries return that stored result until the next Update. Tap only sets a
 * flag, which the next Update consumes; unlike the queries, it throws for a name that is not
 * bound.
 */
namespace BranchLine.Engine;

/// <summary>Buttons and axes by name. A name that is not bound reads as at rest.</summary>
public sealed class Controls
{
    readonly InputState input;
    readonly Dictionary<string, Control> controls;

    internal Controls(InputState input, ControlScheme scheme)
    {
        this.input = input;
        Scheme = scheme;
        // Two bindings with the same name make this throw.
        controls = scheme.Bindings.ToDictionary(binding => binding.Name, binding => new Control(binding));
    }

    public ControlScheme Scheme { get; }

    public bool WentDown(string name) => controls.GetValueOrDefault(name) is { WentDown: true };

    public bool WentUp(string name) => controls.GetValueOrDefault(name) is { WentUp: true };

    public bool IsHeld(string name) => controls.GetValueOrDefault(name) is { Held: true };

    public float Axis(string name) => controls.GetValueOrDefault(name)?.Value ?? 0;

    /// <summary>Presses and releases a control for an on-screen button, whatever its scope.</summary>
    public void Tap(string name) => controls[name].Tapped = true;

    internal void Update()
    {
        foreach (var control in controls.Values)
            control.Update(input);
    }

    sealed class Control(ControlBinding binding)
    {
        public bool Tapped { get; set; }
        public bool Held { get; private set; }
        public bool WentDown { get; private set; }
        public bool WentUp { get; private set; }
        public float Value { get; private set; }

        public void Update(InputState input)
        {
            var inScope = binding.Scope switch
            {
                ControlScope.WhileLooking => !input.PointerIsFree,
                ControlScope.InPlay => !input.IsModal,
                _ => true,
            };
            var (forwards, backwards) =
                (inScope && AnyHeld(input, binding.Keys), inScope && AnyHeld(input, binding.OppositeKeys));
            // A tap counts even out of scope, but a key has to go down while the control is in
            // scope.
            var pressed = Tapped || (inScope && (input.AnyWentDown(binding.Keys) || input.AnyWentDown(binding.OppositeKeys)));

            // A key that is still down from before the control came into scope is no new press.
            var wasHeld = Held;
            // Leaving scope clears both directions, so a held control is released at once and
            // needs a new press afterwards.
            Held = (forwards || backwards) && (wasHeld || pressed);
            WentDown = pressed && !wasHeld;
            // A tap without a key gives WentDown and WentUp in the same update and never Held.
            WentUp = !Held && (wasHeld || pressed);
            // Opposite keys cancel out to 0. The sum is not clamped: a key and a full stick at
            // scale 1 give 2. Keys count here even when Held is false.
            Value = (forwards ? 1 : 0) - (backwards ? 1 : 0) + (inScope ? StickValue(input) + MouseValue(input) : 0);
            Tapped = false;
        }

        static bool AnyHeld(InputState input, Key[] keys)
        {
            foreach (var key in keys)
            {
                if (input.IsHeld(key))
                    return true;
            }

            return false;
        }

        /// <summary>
        /// The dead zone only cuts off and does not rescale: with a zone of 0.2, a stick at 0.25
        /// gives 0.25 times the scale.
        /// </summary>
        float StickValue(InputState input) =>
            binding.Stick is { } stick && MathF.Abs(input.Axis(stick)) > binding.StickDeadZone
                ? input.Axis(stick) * binding.StickScale
                : 0;

        /// <summary>
        /// The frame of the button's release still counts, so the last movement of a drag is not
        /// lost.
        /// </summary>
        float MouseValue(InputState input) =>
            !input.PointerIsFree ? Vector2.Dot(input.CapturedMovement, binding.PerPixel)
            : input.IsHeld(Key.MouseLeft) || input.WentUp(Key.MouseLeft) ? Vector2.Dot(input.MouseMovement, binding.PerPixel)
            : 0;
    }
}
