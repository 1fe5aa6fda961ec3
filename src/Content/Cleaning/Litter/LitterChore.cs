/*
 * Runs the litter chore from the strewn pieces to the bag in the bin. The constructor lays one
 * piece at each place, adds the bin, and gives GarbageCollection the pieces, the factories for
 * more of them and for the bag, and the counters to show. Taking out the garbage tool starts the
 * collection if the chore is open, and putting the tool away closes it. The held object's tag
 * tells BinCarriedBag whether there is a bag to throw.
 */
namespace BranchLine.Content;

/// <summary>The litter on the hall's floor, the bag that it fills and the bin that takes the bag.</summary>
public sealed class LitterChore
{
    /// <summary>Where each piece lies, and its yaw: in open floor, on a round that starts at the entrance.</summary>
    static readonly (float X, float Z, float Yaw)[] Strewn =
    [
        (0.7f, 3.9f, 160), (-2.2f, 3.2f, 30), (-1.9f, 6.4f, 20), (-4.6f, 8.1f, -25),
        (1.9f, 8.6f, 200), (5, 7.6f, 0), (5.2f, 3, 130),
    ];

    /// <summary>
    /// Wider than the litter itself, so that small things are easy to aim at. Piece lifts the box
    /// by half its height, 0.18, which makes it reach from the floor to 0.36.
    /// </summary>
    static readonly Vector3 EasyTarget = new(0.7f, 0.36f, 0.7f);

    readonly PlayerRig player;
    bool isOpen;

    public LitterChore(SceneObject scene, PlayerRig player)
    {
        var root = scene.AddChild("LitterChore");
        // Must be set before the pieces are laid, because Piece reads the field to bind
        // player.Kit.Snatch.
        this.player = player;
        // The index of the place is also the kind, which picks the model. Seven places match the
        // seven entries of LitterModels.Pieces; an eighth place without an eighth model would be
        // out of range.
        Pieces = [.. Strewn.Select((place, kind) => Lay(root, kind, place))];
        Bin = LitterBin.AddTo(root);

        var panel = new ChorePanel(root, "Garbage", "tool-picker", "Garbage bag", Palette.Done);
        // FullBag and the entries of ItemsToGenerate are passed as functions, so no bag or further
        // piece exists until one of them is called.
        Collection = root.Add(new GarbageCollection
        {
            GarbageBag = FullBag,
            InitialGarbageToCollect = [.. Pieces.Select(piece => piece.Owner)],
            ItemsToGenerate = [.. Enumerable.Range(0, Strewn.Length).Select(kind => (Func<SceneObject>)(() => Dropped(kind)))],
            Ground = PassengerAreas.ForRoaming,
            GarbageBar = panel.Bar,
            GarbageBarFill = panel.Fill,
            GarbageCollectionUI = panel.Counter,
            GarbageCollectionText = panel.Count,
        });
        player.Tools[ToolType.Garbage].CallOnActive.Add(ShowIfToolIsOut);
        player.Tools[ToolType.Garbage].CallOnDeactive.Add(Collection.CloseGarbageCollection);
        // The hands were busy with the bag.
        Bin.Filled.Add(player.Tools.setHandIK);
    }

    public GarbageCollection Collection { get; }
    public TrashBin Bin { get; }
    public IReadOnlyList<TrashHandler> Pieces { get; }

    bool ToolIsOut => player.Tools.InHand == ToolType.Garbage;

    /// <summary>Until it is open, the litter cannot be picked up.</summary>
    public void SetOpen(bool open)
    {
        // Opening does not start the collection for a player who already has the tool in hand.
        // That takes a call to ShowIfToolIsOut afterwards.
        isOpen = open;
        foreach (var piece in Pieces)
            piece.Enabled = open;
    }

    public void ShowIfToolIsOut()
    {
        if (isOpen && ToolIsOut)
            Collection.StartGarbageCollection();
    }

    /// <summary>Throws the bag into the bin from wherever the player stands, if one is being carried.</summary>
    public void BinCarriedBag()
    {
        // The pattern also fails when there is no manager or nothing is held, so the call then
        // does nothing.
        if (DravInteractionManagerScript.Instance?.currentHeldObject is { Tag: TrashHandler.BagTag })
            Bin.TrashDropped();
    }

    TrashHandler Lay(SceneObject root, int kind, (float X, float Z, float Yaw) place)
    {
        var piece = Piece(kind);
        (piece.LocalPosition, piece.LocalEuler) = (new(place.X, 0, place.Z), new(0, place.Yaw, 0));
        return root.AddChild(piece).Require<TrashHandler>();
    }

    SceneObject Piece(int kind)
    {
        var (name, model) = LitterModels.Pieces[kind];
        var piece = new SceneObject("Litter")
        {
            Tag = TrashHandler.LitterTag,
            Components =
            [
                new MeshRenderer(model),
                new BoxCollider { Size = EasyTarget, Centre = new(0, EasyTarget.Y / 2, 0), IsTrigger = true },
                new Outline { Enabled = false },
            ],
        };
        // The piece has to exist before this, since the arrow is attached to it as well as handed
        // to the component.
        piece.Add(new TrashObject { trashPrefab = BobbingArrow.AddTo(piece, new(0, 0.4f, 0)) });
        var shadow = piece.Add(new BlobShadow { Size = new(0.5f) });
        // The events keep hold of the shadow made above, so that picking the piece up also removes
        // its shadow. The sparkles read the piece's position when the event fires, not now.
        piece.Offering($"Pick up the {name}", new TrashHandler
        {
            WrongToolHint = "(Take the garbage tool)",
            ActivationEvent =
            {
                shadow.Destroy, player.Kit.Snatch, () => Sparkles.ShowAt(piece.Position + Vector3.UnitY * 0.15f, 0.6f),
            },
        });
        return piece;
    }

    /// <summary>
    /// A piece for later use, without a place of its own: whoever calls the factory must position
    /// it. It is not in Pieces, so SetOpen does not reach it.
    /// </summary>
    SceneObject Dropped(int kind)
    {
        var piece = Piece(kind);
        piece.Add(new DroppedLitter(player.Tools));
        return piece;
    }

    SceneObject FullBag()
    {
        var bag = new SceneObject("GarbageBag")
        {
            Tag = TrashHandler.BagTag,
            Components =
            [
                new MeshRenderer(LitterModels.FullBag),
                BoxCollider.Filling(LitterModels.FullBag.Bounds),
                new Outline { Enabled = false },
                new HeldByTheNeck(player.Kit),
            ],
        };
        bag.Offering("Take the bag", new TrashHandler());
        return bag;
    }

    /// <summary>Falls to the floor, and is pointed out like the first batch although it is in no batch.</summary>
    sealed class DroppedLitter(ToolsManager tools) : Component
    {
        const float FallSeconds = 0.32f;

        /// <summary>
        /// Falls from whatever height the piece has on creation. The easing is quadratic, so after
        /// half the time, 0.16 seconds, it has covered a quarter of the way.
        /// </summary>
        protected override void OnCreated() => Owner.MoveLocalY(0, FallSeconds).Eased(Ease.InQuad);

        protected override void OnFrame()
        {
            // Asked anew each frame, so that the mark goes out once the piece is picked up, even
            // with the tool still in hand.
            var isCollected = Owner.Require<TrashHandler>().eventHasFiredOnce;
            Owner.Require<TrashObject>().Indicate(tools.InHand == ToolType.Garbage && !isCollected);
        }
    }

    sealed class HeldByTheNeck(ToolKit kit) : Component
    {
        // After the body's animation, and before the arms bend to their targets.
        protected override int Order => 60;

        protected override void OnLateFrame()
        {
            // Takes just the yaw of the parent, so the bag hangs upright however the parent tilts.
            // A held bag must have a parent.
            if (DravInteractionManagerScript.Instance?.currentHeldObject == Owner)
                Owner.SetWorldPose(kit.HoldUp(), Rotations.Yaw(Owner.Parent!.Euler.Y));
        }
    }
}
