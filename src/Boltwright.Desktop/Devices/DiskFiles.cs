using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>A folder on disk whose files are replaced whole or not at all.</summary>
public sealed class DiskFiles(string folder) : IFiles
{
    private const string DraftExtension = ".tmp";

    /// <summary>A draft this old belongs to a run that died, not to a second window that is saving right now.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(1);

    public string Folder => folder;

    /// <summary>Makes the folder if need be, and proves that it takes files.</summary>
    public static DiskFiles Open(string folder)
    {
        try
        {
            var files = new DiskFiles(Directory.CreateDirectory(folder).FullName);
            File.Create(files.NewDraftPath("probe"), 1, FileOptions.DeleteOnClose).Dispose();
            files.SweepDrafts();
            return files;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder \"{folder}\". Choose another with --data-dir.", error);
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var draft = NewDraftPath(name);
        try
        {
            using (var handle = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(handle, content, 0);
                RandomAccess.FlushToDisk(handle);
            }

            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(Folder, name);

    private string NewDraftPath(string name) => PathOf($"{name}.{Guid.NewGuid():N}{DraftExtension}");

    private void SweepDrafts()
    {
        var guidPattern = new string('?', Guid.Empty.ToString("N").Length);
        foreach (var draft in Directory.GetFiles(Folder, $"*.{guidPattern}{DraftExtension}"))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > AbandonedAfter)
                File.Delete(draft);
        }
    }
}
