using SkiaSharp;

namespace Boltwright.Content;

/// <summary>
/// An icon with the logo's ink outline, at a size and an offset (y up) from the middle of the picture it is stuck on.
/// </summary>
internal readonly record struct Sticker(Icon Icon, float Size, float X = 0, float Y = 0)
{
    private const int OutlineCopies = 16;

    public void Draw(SKCanvas canvas, SKPoint middle)
    {
        var outline = Math.Clamp(Size / 26, 1.5f, 4);
        var box = SKRect.Create(middle.X + X - Size / 2, middle.Y - Y - Size / 2, Size, Size);
        box.Inflate(-outline, -outline);

        using var recorder = new SKPictureRecorder();
        Picture.DrawSvg(recorder.BeginRecording(box), EmbeddedText.Read($"Images/Icons/{Icon}.svg"), box);
        using var icon = recorder.EndRecording();

        using var silhouette = SKColorFilter.CreateBlendMode(Paints.Ink, SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            canvas.DrawPicture(icon, cos * outline, sin * outline, ink);
        }

        canvas.DrawPicture(icon);
    }
}
