namespace Boltwright.Engine;

/// <summary>A text of either interface kind, for code that serves both.</summary>
public interface ILabel
{
    string Text { get; set; }

    Color Color { get; set; }
}
