/*
 * Lets the player add a friend by code and mail out their own code. A press on "FriendAdd" leads
 * to AddFriend, which checks the code and calls a server script; FriendCompleted or FriendError
 * then reports the outcome. The add control is disabled while the call runs, and both outcomes
 * enable it again.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private ILabel? friendStatus;
    private ILabel? friendCodeText;
    private Component? friendAdd;

    private void InitializeFriends()
    {
        // "Friend" wins when both screens exist. With neither, the fields stay null and the status
        // updates are skipped.
        if (Array.Find(["Friend", "Profile"], MenuParentExists) is not { } screen)
            return;

        friendStatus = FindPart<ILabel>(screen, "FriendEnterBoxBody");
        friendCodeText = FindPart<ILabel>(screen, "FriendCodeText");
        friendAdd = FindPart<Component>(screen, "FriendAdd");
    }

    private void FriendsWasPressed(string name)
    {
        switch (name)
        {
            case "FriendCodeBox" when NewUI is null && friendCodeText is not null:
                EnteringFriendCode(friendCodeText);
                break;
            case "FriendAdd":
                AddFriend(friendCodeText?.Text.ToUpperInvariant() ?? "");
                break;
            case "FriendEmailCode":
                var invitation = $"{Loc.L("FriendBody_1")} {App.Name}: {Saver.Get(Keys.FriendCode)}\n\n{Loc.L("FriendLast")}";
                SendEmail(Loc.L("FriendSubject"), invitation, includeDownloadLinks: true);
                break;
        }
    }

    private void EnteringFriendCode(ILabel code) => KeyboardEntry(code, FriendCode.Length, KeyboardLetNum);

    private void AddFriend(string code)
    {
        if (!FriendCode.IsValid(code))
        {
            friendStatus?.Text = LengthWarning(FriendCode.Length);
            return;
        }

        friendStatus?.Text = Loc.L("Adding") + "...";
        EnableFriendAdd(false);
        // The check value is computed from the unescaped device ID; only the address carries the
        // escaped one.
        var check = Invariant.Text(CheckValues.FriendCode(Settings.DeviceID, code));
        var script = $"{GameScripts.AddFriend}?tag={UrlText.Escape(Settings.DeviceID)}&code={code}&vcode={check}";
        Start(CallScript(script, FriendCompleted, FriendError));
    }

    private void FriendCompleted(string[] reply)
    {
        // An unknown reply leaves the label as it is, normally still "Adding...".
        friendStatus?.Text = reply[0] switch
        {
            "1" => Loc.L("Added"),
            "2" or "4" => Loc.L("NoCode"),
            "3" => Loc.L("AlreadyFriends"),
            _ => friendStatus.Text,
        };
        EnableFriendAdd(true);
        if (reply[0] != "1")
            return;

        // Only reply "1" raises the friend score and saves it; "already friends" does not count
        // again.
        Score(Keys.Friends);
        Saver.Save();
    }

    private void FriendError()
    {
        friendStatus?.Text = Loc.L("TryLater");
        EnableFriendAdd(true);
    }

    private void EnableFriendAdd(bool isEnabled)
    {
        // A canvas button stays visible but stops responding, whereas a part without one is hidden
        // altogether.
        if (friendAdd?.Owner.Get<CanvasButton>() is { } button)
            button.IsInteractable = isEnabled;
        else
            friendAdd?.Owner.IsActive = isEnabled;
    }
}
