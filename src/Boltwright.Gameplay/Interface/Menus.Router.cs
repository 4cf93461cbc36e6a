namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The name of the element pressed in this frame, or empty.</summary>
    public string SelectedButton { get; set; } = "";

    public float SliderChangedValue { get; private set; }

    /// <summary>While set, only the element named <see cref="TutorialAllow"/> can be pressed.</summary>
    public bool IsTutorial { get; set; }

    public string TutorialAllow { get; set; } = "";

    /// <summary>The tutorial's step. The allowed press, the block that it asks for and the first prize each raise it.</summary>
    public int TutorialState { get; set; }

    /// <summary>Whether the pressed name starts with the prefix and goes on beyond it.</summary>
    public bool Begins(string prefix) =>
        SelectedButton.Length > prefix.Length && SelectedButton.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The one- or two-digit index at the end of the pressed name.</summary>
    public int Trim() => Invariant.TryParse(SelectedButton[^2..], out int index) ? index : SelectedButton[^1] - '0';

    /// <summary>A press from the canvas interface.</summary>
    public void ButtonWasPressedBroadcast(string name)
    {
        SelectedButton = name;
        PlayEffect(TapSound, TapVolume);
        if (PassesTutorialGate(name))
            Owner.Send(nameof(ButtonWasPressed), name);
    }

    public void InputFieldChangedBroadcast(string name) => Owner.Send(Hooks.InputFieldChanged, name);

    public void SliderChangedBroadcast(string name, float value)
    {
        SliderChangedValue = value;
        Owner.Send(Hooks.SliderChanged, name);
    }

    /// <summary>Hands a press to the screen that this controller runs under that prefix. The game's table gets it too.</summary>
    public void ButtonWasPressed(string name)
    {
        if (Begins("Popup") || name == "Popup")
            PopupWasPressed(name);
        else if (Begins(MoreTile))
            MoreWasPressed(name);
        else if (Begins("Leaderboards"))
            LeaderboardsWasPressed(name);
        else if (Begins("Login"))
            LoginWasPressed(name);
        else if (Begins("Friend"))
            FriendsWasPressed(name);
        else if (Begins("GameOver"))
            RematchWasPressed(name);
        else if (Begins("GoogleGameServices") && !IsAmazon)
            GoogleGameServicesWasPressed(name);
    }

    private bool PassesTutorialGate(string name)
    {
        if (!IsTutorial || TutorialAllow == "")
            return true;
        if (name != TutorialAllow)
            return false;

        TutorialState++;
        return true;
    }
}
