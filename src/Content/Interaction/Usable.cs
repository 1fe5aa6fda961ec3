using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Content;

/// <summary>Makes things usable, all with the same reach and the same highlight.</summary>
public static class Usable
{
    /// <summary>Enough for something on the floor, seen from eye height.</summary>
    public const float Reach = 3;

    public static readonly Color Highlight = new(1.08f, 1.06f, 1);

    /// <summary>A model in a box that the look ray can hit, not yet in a scene.</summary>
    public static SceneObject Thing(string name, Model model, Vector3 at = default, float yaw = 0) => new(name)
    {
        LocalPosition = at,
        LocalRotation = Rotations.Yaw(yaw),
        Components = [new MeshRenderer(model), BoxCollider.Filling(model.Bounds)],
    };

    /// <summary>
    /// A place where anything whose name begins with the word <paramref name="takes"/> is set down, foot first.
    /// </summary>
    public static DravPutBackScript PutBackSpot(string name, string takes, Vector3 at, Vector3 size, float yaw = 0) =>
        new SceneObject(name)
        {
            LocalPosition = at,
            LocalRotation = Rotations.Yaw(yaw),
            Components = [new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0) }],
        }.Add(new DravPutBackScript { objectNameToMatch = takes, interactionDistance = Reach });

    extension(SceneObject thing)
    {
        /// <summary>Adds any interactable to an object with a collider. Switch its <c>Enabled</c> off to make it inert.</summary>
        public T Offering<T>(string prompt, T interactable) where T : DravInteractableBaseScript
        {
            interactable.interactionString = prompt;
            (interactable.interactionDistance, interactable.highlightColor) = (Reach, Highlight);
            return thing.Add(interactable);
        }

        /// <summary>Calls the actions every time that it is used.</summary>
        public DravInteractableActivateScript Activatable(string prompt, params Action[] actions)
        {
            var activatable = new DravInteractableActivateScript { eventFireType = eEventFireType.EVERYTIME };
            Array.ForEach(actions, activatable.ActivationEvent.Add);
            return thing.Offering(prompt, activatable);
        }

        /// <summary>Gives it a body and sounds, and lets it be carried. Its events are raised every time.</summary>
        /// <param name="pickup">For an inventory item, or for settings that must be in place before it is created.</param>
        public DravInteractablePickupScript Carriable(string prompt, string putBackPrompt,
            DravInteractablePickupScript? pickup = null)
        {
            pickup ??= new();
            pickup.putBackString = putBackPrompt;
            pickup.pickupRepeatMode = pickup.putbackRepeatMode = eRepeatMode.REPEAT;
            thing.Add(new RigidBody());
            thing.Add(new AudioSource { Range = 12 });
            return thing.Offering(prompt, pickup);
        }
    }
}
