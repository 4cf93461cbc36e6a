namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const int PlayNameMinLength = 4;

    private TextFilter loginCheck = KeyboardName;
    private CanvasTextInput? textInput;

    /// <summary>Empty until the name dialog has been opened once.</summary>
    public string PlayerName { get; private set; } = "";

    public int PlayNameMaxLength { get; set; } = PlayerNames.MaxLength;

    /// <summary>
    /// The name as it leaves the game, in scores, matches, handshakes and sign-in: tidied as the server demands, so that a
    /// stored name holding an invisible character can never get every post refused.
    /// </summary>
    public string SentPlayerName => PlayerNames.Tidy(PlayerName);

    private TextElement LoginName => GetText(nameof(LoginName));

    public string GeneratePlayerName() =>
        (Settings.Language == Settings.English ? GeneratedNames.English(Random) : Loc.L("Player"))
        + Invariant.Text(Random.Whole(10, 99));

    public void SetPlayerName(string name)
    {
        Saver.Set(Keys.PlayerName, PlayerName = name);
        Saver.Save();
    }

    /// <summary>Opens the name dialog. A name is made up first, so that there is one however the dialog ends.</summary>
    public void Login(TextFilter? check = null)
    {
        loginCheck = check ?? KeyboardName;
        InitializePlayerName();

        if (NewUI is not null)
        {
            var head = Loc.Capitals(Loc.L("CHOOSE NAME"));
            TextInput(PlayerName, head, PlayNameMinLength, PlayNameMaxLength, loginCheck, LoginCompleted);
            return;
        }

        Sho("Login");
        LoginName.Text = PlayerName;
        KeyboardEntry(LoginName, PlayNameMaxLength, loginCheck);
    }

    /// <summary>
    /// The canvas interface's dialog for a line of text, which can be submitted once it is long enough and accepted.
    /// </summary>
    public void TextInput(
        string initial, string head, int min, int max, TextFilter parse, Action<string> submit,
        Predicate<string>? accept = null) =>
        textInput?.Open(initial, head, new(min, max, parse, accept ?? (_ => true), TooShort(min), submit));

    private void InitializeUser()
    {
        if (NewUI?.Find("Login") is { } dialog)
            textInput = new(dialog);
        PlayerName = Saver.Get(Keys.PlayerName);
    }

    private void InitializePlayerName()
    {
        if (PlayerName == "")
            SetPlayerName(GeneratePlayerName());
    }

    private string TooShort(int min) => $"{Loc.L("MinCharacters")}: {min}";

    private void LoginWasPressed(string name)
    {
        switch (NewUI is null ? name : null)
        {
            case "LoginNameBox":
                KeyboardEntry(LoginName, PlayNameMaxLength, loginCheck);
                break;
            case "LoginSubmit" when LoginName.Text.Length < PlayNameMinLength:
                GetText("LoginError").Text = TooShort(PlayNameMinLength);
                break;
            case "LoginSubmit":
                Hid("Login");
                LoginCompleted(LoginName.Text);
                break;
        }
    }

    private void LoginCompleted(string name)
    {
        SetPlayerName(name);
        Owner.Send(nameof(Game.LoginSubmitted));
    }
}
