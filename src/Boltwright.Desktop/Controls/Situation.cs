using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>What the player's hands are needed for.</summary>
public enum Activity
{
    /// <summary>Menus and the editor, where the pointer is just a finger.</summary>
    Pointing,
    Shooting,
    Planting,

    /// <summary>Turning a gun in the share room.</summary>
    Posing,
}

/// <summary>Reads from the running game what the mouse and the keys should mean at the moment.</summary>
internal sealed class Situation(World world, GameContext context)
{
    /// <summary>The screens that can open over a shooting room or the share room.</summary>
    private static readonly string[] CoveringScreens =
        ["Popup", "Loading", "Chance", "Store", "GameOver", "VideoGoldMenu", "SaveShare"];

    private SceneObject? mainObject;
    private SceneObject[] covers = [];
    private SceneObject? photoButton;

    /// <summary>The game has switched mode, and the player stands in a new room.</summary>
    public event Action? RoomEntered;

    public bool IsInMainScene => context.Game.Exists;

    /// <summary>The view follows the player's aim, whether or not a screen is in the way.</summary>
    public bool IsArmed =>
        IsInMainScene && context.Game is { IsShooting: true, IsBuilding: false } && context.Guns.Weapon is not null;

    public Activity Read()
    {
        if (!IsInMainScene)
            return Activity.Pointing;

        if (mainObject != context.Game.Owner)
            MeetMainScene();

        var isCovered = world.Input.IsTakenByOverlay || Array.Exists(covers, static cover => cover.IsActiveInHierarchy);
        if (isCovered || context.Menus.IsFadingOut)
            return Activity.Pointing;

        if (IsArmed && !context.Menus.GameEnded)
            return context.Game.CameraGuns.IsEnabled ? Activity.Shooting : Activity.Planting;

        return photoButton is { IsActiveInHierarchy: true } ? Activity.Posing : Activity.Pointing;
    }

    private void MeetMainScene()
    {
        mainObject = context.Game.Owner;
        mainObject.Receive(nameof(Gyro.ResetVariables), () => RoomEntered?.Invoke());
        covers = [.. context.Menus.GUI?.Children.Where(screen => CoveringScreens.Contains(screen.Name)) ?? []];
        photoButton = context.Menus.GUI?.Find("Share/ShareTake");
    }
}
