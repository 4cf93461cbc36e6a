namespace Boltwright.Content;

/// <summary>
/// How far in front a screen stands. The fade lies at 300: what stands before it stays bright while the room dims.
/// </summary>
internal enum Depth
{
    Hud = 10,
    Menu = 20,
    Dialog = 100,
    BeforeFade = 310,
    Ticker = 330,
    Store = 350,
    Loading = 400,
    Popup = 420,
}
