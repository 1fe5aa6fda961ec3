/*
 * Puts a scrubbable patch of grime on each listed spot of the hall and adds the one sponge that
 * they share. Using a patch starts its WallDirtObject, the player's scrubbing animation and the
 * sound together; when the dirt is done, sparkles appear just in front of it. SetOpen switches the
 * handlers, while Clear hides the patches outright.
 */
namespace BranchLine.Content;

/// <summary>The patches of grime on the hall's walls.</summary>
public sealed class ScrubChore
{
    /// <summary>The picture fades out well inside its edges, so it may be larger than its place.</summary>
    const float PictureSize = 1.4f;

    /// <summary>
    /// Patch picks a model by the index of its spot, so there must be at least as many grime
    /// pictures as grimy patches, or the constructor throws.
    /// </summary>
    static readonly Model[] Shapes =
        [.. DirtArt.Grime.Select(dirt => new ModelBuilder().Picture(new(PictureSize), new(0, 0, 0.012f), dirt).Build())];

    readonly Animator body;

    public ScrubChore(SceneObject scene, PlayerRig player)
    {
        var root = scene.AddChild("ScrubChore");
        body = player.Controller.thirdPersonCharacterModel.Require<Animator>();
        Patches = [.. StationPlan.Hall.GrimyPatches.Select((spot, kind) => Patch(root, spot, kind))];
        Lather.AddTo(root);
    }

    public IReadOnlyList<WallCleaningHandler> Patches { get; }

    /// <summary>Until it is open, the grime cannot be scrubbed.</summary>
    public void SetOpen(bool open)
    {
        foreach (var patch in Patches)
            patch.Enabled = open;
    }

    public void Clear()
    {
        foreach (var patch in Patches)
            patch.Owner.Hide();
    }

    WallCleaningHandler Patch(SceneObject root, Spot spot, int kind)
    {
        var patch = root.AddChild("Grime", spot.Centre, spot.Yaw);
        patch.Add(new MeshRenderer(Shapes[kind]));
        patch.Add(new BoxCollider { Size = spot.Size with { Z = 0.12f }, IsTrigger = true });
        var dirt = patch.Add(new WallDirtObject { OnDone = { () => Sparkles.ShowAt(patch.Position + patch.Forward * 0.2f) } });
        return patch.Offering("Scrub off the grime", new WallCleaningHandler
        {
            WrongToolHint = "(Take the sponge)",
            ActivationEvent =
            {
                dirt.StartPainting, () => body.Play("Scrub"), () => SoundManager.instance?.PlayEffect(Sounds.Scrubbing),
            },
        });
    }
}
