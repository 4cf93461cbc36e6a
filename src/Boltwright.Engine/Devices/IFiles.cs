namespace Boltwright.Engine;

/// <summary>
/// The program's private folder; files are given by bare name. A failure throws <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFiles
{
    string Folder { get; }

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file. Whenever the program dies, the old or the new content is there in full.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>A missing file is no error.</summary>
    void Delete(string name);
}
