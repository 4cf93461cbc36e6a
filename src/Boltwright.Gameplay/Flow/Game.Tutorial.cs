namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float BlinkSeconds = 0.25f;

    /// <summary>Names no element, so no button can be pressed.</summary>
    private const string NoButton = "Asdf";

    /// <summary>The blocks of the tutorial's gun by the step that asks for each, in the order of the markers.</summary>
    private static readonly Dictionary<int, GridPosition> TutorialBlocks = new()
    {
        [5] = new(-1, 1, 0),
        [7] = new(0, 1, 0),
        [8] = new(1, 1, 0),
        [9] = new(1, 1, -1),
        [10] = new(1, 1, -2),
        [12] = new(1, 1, 1),
        [14] = new(0, 1, -1),
    };

    private static readonly string[] MainButtonsHeldBack =
        ["MainUse", "MainTrophy", "MainShare", "MainSettings", "MainMore", "MainMoreBadge"];
    private static readonly string[] MainTextsHeldBack = ["MainUseText", "MainTrophyText", "MainShareText"];

    /// <summary>The step that the tutorial is showing, which trails the shared state until it has caught up.</summary>
    private int tutorialStep;

    /// <summary>A marker on each cell of the tutorial's gun.</summary>
    public IReadOnlyList<SceneObject> BlockTutorialFlashes { get; set; } = [];

    public Material BlockTutorialRegularMat { get; set; } = null!;

    public Material BlockTutorialFlashMat { get; set; } = null!;

    /// <summary>Where the tutorial wants a block at a step; nowhere at the steps that want a press.</summary>
    internal static GridPosition? TutorialBlockAt(int step) =>
        TutorialBlocks.TryGetValue(step, out var position) ? position : null;

    /// <summary>Accepts a block only where, and only while, the tutorial asks for one.</summary>
    private bool AdvanceTutorialBy(GridPosition position)
    {
        if (TutorialBlockAt(Menus.TutorialState) != position)
            return false;

        Menus.TutorialState++;
        return true;
    }

    /// <summary>Leads a new player from the main menu to a saved gun and a first prize.</summary>
    private IEnumerable<Wait> Tutorial()
    {
        MainMoreBadge.Owner.IsActive = false;
        Tint(Tints.Dimmed, MainButtonsHeldBack);
        EnableTexts(false, MainTextsHeldBack);
        Menus.Hid("Ticker");
        Menus.IsTutorial = true;

        yield return AskForPress("MainBuild");
        Tint(Tints.Dimmed, "MainBuild");
        EnableTexts(false, "MainBuildText");
        yield return AskForPress("SavesBox0");
        yield return AskForPress("GridsBox0");
        SetsArrowRight.Color = Tints.Unavailable;
        yield return AskForPress("SetsSelect");

        yield return Await(AskForBlocks(ItemType.Barrel, 0));
        yield return Await(AskForBlocks(ItemType.FirstShape, 1, 2, 3, 4));
        yield return Await(AskForBlocks(ItemType.Sight, 5));
        yield return Await(AskForBlocks(ItemType.Trigger, 6));

        yield return AskForPress("InventoryBack");
        Tint(Tints.Dimmed, "SaveOrTrashTrash");
        yield return AskForPress("SaveOrTrashSave");
        Tint(Tints.Normal, "SaveOrTrashTrash");
        yield return AskForPress("SaveGunSubmit");
        Tint(Tints.Dimmed, "MainUse", "MainShare");
        yield return AskForPress("TickerImage");

        var prize = Menus.GetTexture("StorePrize");
        yield return Await(Ask("StorePrize", TutorialFlashPrize(prize), () => prize.IsEnabled = false));
        Tint(Tints.Normal, ["MainBuild", .. MainButtonsHeldBack]);
        EnableTexts(true, ["MainBuildText", .. MainTextsHeldBack]);
        yield return Await(AwaitPrizePopup());

        yield return AskForPress("StoreBack");
        Menus.IsTutorial = false;
        MainMoreBadge.Owner.IsActive = true;
    }

    private IEnumerable<Wait> AwaitPrizePopup()
    {
        var popupMenu = Menus.Get("Popup")!;
        Menus.TutorialAllow = NoButton;
        while (!popupMenu.IsActive)
            yield return Wait.Frame;

        Menus.IsTutorial = false;
        while (popupMenu.IsActive)
            yield return Wait.Frame;

        (Menus.IsTutorial, tutorialStep) = (true, Menus.TutorialState);
    }

    private IEnumerable<Wait> AskForBlocks(int type, params int[] markers)
    {
        // The inventory colours the chosen item itself.
        yield return Await(Ask(inventoryItems[type].Owner.Name, TutorialFlash(inventoryItems[type])));
        foreach (var marker in markers.Select(index => BlockTutorialFlashes[index]))
        {
            // The marker stands above its cell, where a player taps it; while it is asked for, it takes taps for its cell.
            marker.Collider?.IsEnabled = true;
            yield return Await(Ask(NoButton, TutorialFlashBlock(marker.Renderer!), () =>
            {
                marker.Renderer!.Material = BlockTutorialRegularMat;
                marker.Collider?.IsEnabled = false;
            }));
        }
    }

    private bool IsTutorialMarker(SceneObject hit) => BlockTutorialFlashes.Contains(hit);

    private Wait AskForPress(string name)
    {
        var button = Menus.GetTexture(name);
        return Await(Ask(name, TutorialFlash(button), () => button.Color = Tints.Normal));
    }

    /// <summary>One step: allows one press and blinks until the step is done.</summary>
    private IEnumerable<Wait> Ask(string allowed, IEnumerable<Wait> blink, Action? restoreLook = null)
    {
        Menus.TutorialAllow = allowed;
        Start(nameof(Blink), blink);
        while (Menus.TutorialState <= tutorialStep)
            yield return Wait.Frame;

        tutorialStep++;
        Stop(nameof(Blink));
        restoreLook?.Invoke();
    }

    private static IEnumerable<Wait> TutorialFlash(TextureElement target) =>
        Blink(isOn => target.Color = isOn ? Tints.BlinkOn : Tints.BlinkOff);

    private static IEnumerable<Wait> TutorialFlashPrize(TextureElement target) => Blink(isOn => target.IsEnabled = isOn);

    private IEnumerable<Wait> TutorialFlashBlock(MeshRenderer target) =>
        Blink(isOn => target.Material = isOn ? BlockTutorialFlashMat : BlockTutorialRegularMat);

    private static IEnumerable<Wait> Blink(Action<bool> show)
    {
        for (var isOn = true; ; isOn = !isOn)
        {
            yield return Wait.Seconds(BlinkSeconds);
            show(isOn);
        }
    }

    private void Tint(Color color, params string[] names) => Array.ForEach(names, name => Menus.GetTexture(name).Color = color);

    private void EnableTexts(bool isEnabled, params string[] names) =>
        Array.ForEach(names, name => Menus.GetText(name).IsEnabled = isEnabled);
}
