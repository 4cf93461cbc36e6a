namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The other modes are a level's number for a match against another player, and its negation for practice.</summary>
    public const int MainRoom = 0;

    public int GameMode { get; private set; }

    public int LastMode { get; private set; }

    /// <summary>The mode that the walk to the range will end in.</summary>
    public int NextMode { get; set; }

    /// <summary>In the main room or in practice.</summary>
    public bool IsSinglePlayer { get; private set; } = true;

    /// <summary>The opponent is a recorded match.</summary>
    public bool IsSim { get; private set; } = true;

    public bool GameEnded { get; set; }

    /// <summary>A mode switch first fades to dark.</summary>
    public bool ModeChangeFadeOut { get; set; } = true;

    /// <summary>The only way from one mode to another, and out of the side rooms. The scene itself is never reloaded.</summary>
    public IEnumerable<Wait> LoadGame(int mode)
    {
        LoadingMatchTextSet("");
        if (ModeChangeFadeOut)
            yield return Await(Fade(FullyDark));

        IsSinglePlayer = mode <= MainRoom;
        IsSim &= !IsSinglePlayer;
        if (mode == MainRoom)
        {
            IsFriendMatch = FoundOpponent = isAwaitingPeer = false;
            OnlinePlayers.Clear();
        }

        (LastMode, GameMode, GameEnded, MatchAction) = (GameMode, mode, false, "");
        Saver.Save();

        var isLiveRematch = !IsSinglePlayer && !IsSim;
        if (LastMode != MainRoom && !isLiveRematch)
            GameCenterDisconnect();

        // This may stop the switch itself, which still runs to its end because it does not wait again.
        GameScript?.StopAllTasks();
        Owner.Send(nameof(Guns.ResetVariables));
        RematchReset();
        Start(Fade(Clear));
        Owner.Send(nameof(Game.SetupGame), mode);
    }
}
