using Newtonsoft.Json.Linq;

namespace Game.Tests.State;

/// <summary>A temporary data directory whose plain slot files a test can read and write.</summary>
sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velvet-saves-").FullName;

    public JObject Read(string slot) => JObject.Parse(File.ReadAllText(System.IO.Path.Combine(Path, slot + ".slot")));

    public void Write(string fileName, object members) =>
        File.WriteAllText(System.IO.Path.Combine(Path, fileName), JObject.FromObject(members).ToString());

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
