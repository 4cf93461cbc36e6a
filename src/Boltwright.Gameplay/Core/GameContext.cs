/*
 * Builds the parts of a run in order of dependence and hands them out, mostly to components that
 * reach them through GameComponent. Settings and the later parts receive the context itself while
 * it is still being filled, so their constructors must not read properties assigned further down.
 */
namespace Boltwright.Gameplay;

/// <summary>One run of the game: everything that exists once per run. Two of these can play each other in one process.</summary>
public sealed class GameContext
{
    public GameContext(World world, ProductSettings product, IGameServices gameServices, IAdvertising advertising)
    {
        World = world;
        Product = product;
        GameServices = gameServices;
        Advertising = advertising;
        Saver = new(world.Platform.Files, world.Log);
        App = new(product);
        Settings = new(this);
        // Needs the Settings object only; its Language is read when texts are loaded, after
        // SetLanguage has chosen it.
        Loc = new(Settings, world.Resources, world.Log);
        Remotes = new(this);
        Menus = new(this);
        Game = new(this);
        Guns = new(this);
        Gyro = new(this);
    }

    public World World { get; }

    public ProductSettings Product { get; }

    public IGameServices GameServices { get; }

    public IAdvertising Advertising { get; }

    public Saver Saver { get; }

    public App App { get; }

    public Settings Settings { get; }

    public Loc Loc { get; }

    public Remotes Remotes { get; }

    public Menus Menus { get; }

    public Game Game { get; }

    public Guns Guns { get; }

    public Gyro Gyro { get; }
}
