using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>A screen of one size for the whole run. A capture waits here until whoever draws the frames supplies it.</summary>
public sealed class FixedScreen(ScreenSize size, IFiles files, Log log) : IScreen
{
    // The game measures gestures in inches of a phone's screen, so every screen claims to be as tall as that one.
    private const float PhoneHeight = 320;

    private string? wantedFile;

    public int Width => size.Width;

    public int Height => size.Height;

    public float Dpi => Settings.ReferenceDpi * Height / PhoneHeight;

    public bool WantsCapture => wantedFile is not null;

    public void Capture(string fileName) => wantedFile = fileName;

    public Texture? Decode(byte[] png) => Png.Decode(png);

    /// <summary>Without a picture the capture has failed.</summary>
    public void SupplyCapture(byte[]? png)
    {
        (var fileName, wantedFile) = (wantedFile, null);
        try
        {
            if (fileName is not null && png is not null)
                files.Write(fileName, png);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"The screen capture was not saved: {error.Message}");
        }
    }
}
