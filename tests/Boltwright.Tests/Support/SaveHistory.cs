using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>Every state that the save file has been in, which is every state that a crash could have left behind.</summary>
internal sealed class SaveHistory
{
    public List<Dictionary<string, string>> States { get; } = [];

    public Platform Watch(Platform platform) => platform with { Files = new WatchedFiles(platform.Files, States) };

    private sealed class WatchedFiles(IFiles files, List<Dictionary<string, string>> states) : IFiles
    {
        public string Folder => files.Folder;

        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        public void Delete(string name) => files.Delete(name);

        public void Write(string name, ReadOnlySpan<byte> content)
        {
            if (name == Saver.FileName)
                states.Add(SaveFile.Read(content.ToArray())!);
            files.Write(name, content);
        }
    }
}
