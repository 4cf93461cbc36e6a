namespace Boltwright.Gameplay;

/// <summary>A component of the game, with the rest of its run at hand. It knows its world before its scene loads.</summary>
public abstract class GameComponent(GameContext context) : Behaviour
{
    public override World World => Context.World;

    protected GameContext Context { get; } = context;

    protected Platform Platform => World.Platform;

    protected Saver Saver => Context.Saver;

    protected App App => Context.App;

    protected Settings Settings => Context.Settings;

    protected Loc Loc => Context.Loc;

    protected Remotes Remotes => Context.Remotes;

    protected Menus Menus => Context.Menus;

    protected Game Game => Context.Game;

    protected Guns Guns => Context.Guns;

    protected Gyro Gyro => Context.Gyro;

    /// <summary>The local date and time on the device's clock.</summary>
    protected DateTime Now => Platform.Clock.GetLocalNow().DateTime;

    /// <summary>The screen's centre in whole pixels.</summary>
    protected Vector2 ScreenCentre => new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Starts a task of this component and gives the wait for its end.</summary>
    protected Wait Await(IEnumerable<Wait> steps) => Wait.For(Start(steps));

    /// <summary>Waits for a request, giving up after so many seconds of game time. A late reply is simply never read.</summary>
    protected IEnumerable<Wait> Poll(WebRequest request, float limit = float.PositiveInfinity)
    {
        for (var waited = 0f; !request.IsDone && waited < limit;)
        {
            waited += Time.Delta;
            yield return Wait.Frame;
        }
    }
}
