namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const int EndlessStock = 999;
    private const float HeldBlockSize = 0.0115f;
    private const float ShowcaseBlockSize = 0.22f;

    /// <summary>The height of the opponent's name over a gun whose top row is row 0.</summary>
    private const float VersusNameHeight = 3.85f;
    private const int LowestTopRow = -10;

    private static readonly Vector3 Showcase = new(4, 3.44f, 4.2f);
    private static readonly Vector3 Muzzle = new(-0.5f, 0, 0);

    /// <summary>The model of which every barrel gets a copy.</summary>
    public SceneObject MuzzleFlash { get; set; } = null!;

    public AudioClip? FireSound { get; set; }

    public AudioClip? ReloadSound { get; set; }

    /// <summary>The opponent's name over the showcase.</summary>
    public WorldText VersusName { get; set; } = null!;

    /// <summary>The player's gun, upright and centred. Only the share room keeps it; the weapon takes a copy.</summary>
    public SceneObject? GunHolder { get; private set; }

    public SceneObject? Gun2Opponent { get; private set; }

    /// <summary>Decides how hard the opponent's bullets hit.</summary>
    public int OpponentSet { get; private set; }

    public void MatchPrefixGenerate()
    {
        if (SelectedSaveSlot == NoSlot)
            SelectedSaveSlot = Enumerable.Range(0, SaveSlots).LastOrDefault(UsingSaveSlot, NoSlot);
        Menus.MatchPrefix = new(Saver.Get(Keys.SlotData(SelectedSaveSlot)), Saver.Get(Keys.SlotSet(SelectedSaveSlot)));
    }

    /// <summary>Puts the opponent's gun on the showcase. Whatever is wrong with it only leaves blocks out.</summary>
    public void MatchPrefixOpponent(MatchPrefix prefix)
    {
        if (Menus.GameMode != Menus.MainRoom)
            return;

        // Without a block set the blocks cannot be read: the showcase stays empty, and the set and the name's height stay.
        if (prefix.TryGetSet(out var set))
            BuildOpponentGun(prefix.Gun, set);
        else
            CreateShowcaseGun();
        VersusName.Text = Menus.OpponentName;
        VersusName.Owner.IsActive = true;
        Guns.OppGunSource.Clip = FireSound;
    }

    /// <summary>Moves a gun's blocks so that the middle of their bounds lies on the gun's origin.</summary>
    private static void CentreBlocks(SceneObject gun)
    {
        if (gun.Children.Count == 0)
            return;

        var positions = gun.Children.Select(block => block.LocalPosition).ToArray();
        var centre = (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2;
        foreach (var block in gun.Children)
            block.LocalPosition -= centre;
    }

    /// <summary>Rebuilds the selected slot's gun: into the editor, for the share room, or into the player's hands.</summary>
    private void BuildFromSave()
    {
        Menus.Advantage = SelectedSet = StoredSet(SelectedSaveSlot);
        SelectedGrid = Math.Clamp(Saver.GetInt(Keys.SlotGrid(SelectedSaveSlot)), 0, Grids.Count - 1);
        if (IsBuildMode)
        {
            SetupGrid();
            SetupInventory();
            PlaceStoredBlocks();
        }
        else
        {
            Menus.Hid("Ticker");
            var gun = SetupGun();
            Array.Fill(InventoryAmounts, EndlessStock);
            PlaceStoredBlocks();
            GunHolder = MountForShooting(gun);
            if (!IsShareMode)
                Arm(GunHolder);
        }

        ApplyStoredBuildMode();
    }

    private void PlaceStoredBlocks()
    {
        foreach (var (position, type) in GunData.Read(Saver.Get(Keys.SlotData(SelectedSaveSlot)), SelectedSet))
            CreateBlock(type, position, buildingFromSave: true);
    }

    /// <summary>Stands the gun upright with its barrels forward, and gives each barrel its muzzle flash.</summary>
    private SceneObject MountForShooting(SceneObject gun)
    {
        var holder = World.Create("GunHolder");
        gun.SetParent(holder);
        (gun.LocalRotation, gun.LocalScale) = (Rotations.Euler(270, 90, 0), new(HeldBlockSize));
        CentreBlocks(gun);

        foreach (var block in gun.Children)
        {
            foreach (var part in block.Descendants().Prepend(block))
                part.Layer = Layers.HeldGun;
            if (ItemType.Of(block) != ItemType.Barrel)
                continue;

            var flash = MuzzleFlash.Clone();
            (flash.Name, flash.Layer) = (nameof(MuzzleFlash), Layers.HeldGun);
            (flash.LocalPosition, flash.LocalRotation) = (Muzzle, Rotations.Euler(0, 270, 0));
            flash.SetParent(block);
            flash.SetParent(holder, keepWorldPose: true);
        }

        return holder;
    }

    private void Arm(SceneObject holder)
    {
        var (set, ammo) = (SelectedSet, GridAmmos[SelectedGrid]);
        Guns.AllGuns = [new("1", holder, ammo, Accuracies[set], ReloadSpeeds[set], Damages[set], 0, FireSound, ReloadSound)];
        Guns.Equip(0);
        holder.Destroy();
    }

    private void BuildOpponentGun(string data, int set)
    {
        OpponentSet = set;
        var gun = CreateShowcaseGun();
        var received = GunData.Read(data, set);
        foreach (var block in received)
            AddBlock(gun, set, block);

        CentreBlocks(gun);

        var top = received.Select(block => block.Position.Z).Append(LowestTopRow).Max();
        VersusName.Owner.Position = VersusName.Owner.Position with { Y = top * ShowcaseBlockSize / 2 + VersusNameHeight };
    }

    /// <summary>An empty "Gun2Opponent" in its place on the showcase, in place of the one shown before.</summary>
    private SceneObject CreateShowcaseGun()
    {
        Gun2Opponent?.Destroy();
        var gun = Gun2Opponent = World.Create("Gun2Opponent");
        (gun.Position, gun.LocalScale, gun.EulerAngles) = (Showcase, new(ShowcaseBlockSize), new(270, 0, 0));
        return gun;
    }
}
