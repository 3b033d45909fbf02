using System.Reflection;

namespace Engine.Platform;

/// <summary>Reads the files that are built into an assembly, by the logical names that its project gives them.</summary>
public static class EmbeddedFiles
{
    extension(Assembly assembly)
    {
        /// <summary>In order of name. A build on Windows puts backslashes into the names of nested files.</summary>
        public IEnumerable<string> EmbeddedIn(string folder) =>
            assembly
                .GetManifestResourceNames()
                .Where(name => name.Replace('\\', '/').StartsWith(folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal);

        public Stream OpenEmbedded(string name) =>
            assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no file {name}.");

        public string ReadEmbedded(string name)
        {
            using var reader = new StreamReader(assembly.OpenEmbedded(name));
            return reader.ReadToEnd();
        }
    }
}
