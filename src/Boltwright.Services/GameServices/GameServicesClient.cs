using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Services;

/// <summary>
/// The game services of our own server: sign-in and reports here, boards and rooms in the files beside this one. It lives on an
/// object that outlasts the scenes, and all of its callbacks come in its frame step.
/// </summary>
public sealed partial class GameServicesClient : Behaviour, IGameServices, IDisposable
{
    private readonly OverlayKit overlays;
    private readonly ServicesLink link;
    private readonly Func<PlayerIdentity> player;
    private readonly Func<IReadOnlyList<ServicesBoard>> boards;
    private OverlayCard? card;
    private string friendCode = "";

    /// <param name="player">Asked anew for every request, because the name is chosen long after the sign-in.</param>
    /// <param name="boards">The boards that the board screen offers.</param>
    public GameServicesClient(
        OverlayKit overlays, Task<Uri> server, Func<PlayerIdentity> player, Func<IReadOnlyList<ServicesBoard>> boards)
    {
        (this.overlays, this.player, this.boards) = (overlays, player, boards);
        link = new ServicesLink(server);
        link.News += OnNews;
        link.Lost += OnConnectionLost;
        link.Trouble += Debug;
        overlays.World.Add(new SceneObject("GameServices") { KeepAcrossScenes = true }.With(this));
    }

    public bool IsDebugLogEnabled { get; set; }

    /// <summary>A call to the server is under way.</summary>
    public bool IsBusy => link.IsBusy;

    public void SignIn(Action<bool> completed) => link.SignIn(player(), code =>
    {
        friendCode = FriendCode.IsValid(code) ? code : "";
        completed(code is not null);
    });

    public void ReportScore(string boardId, int score) => Report(nameof(IServicesHub.ReportScore), boardId, score);

    public void ReportProgress(string achievementId, float percent) =>
        Report(nameof(IServicesHub.ReportAchievement), achievementId, (int)percent);

    public void Dispose() => link.Dispose();

    protected override void OnFrame() => link.Deliver();

    protected override void OnDestroy() => Dispose();

    // Signing in again restores a connection that was lost since the last request.
    private void Report(string method, string id, int value)
    {
        SignIn(_ => { });
        link.Tell(method, id, value);
    }

    private void Debug(string line)
    {
        if (IsDebugLogEnabled)
            Log.Info($"Game services: {line}");
    }

    /// <summary>Only one overlay is up at a time.</summary>
    private OverlayCard OpenCard(string name, Vector2 size, string title)
    {
        card?.Close();
        return card = overlays.Open(name, size, title);
    }

    private string Say(string english) => overlays.Translate(english);
}
