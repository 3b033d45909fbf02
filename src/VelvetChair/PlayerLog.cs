using System.Text;

namespace VelvetChair;

/// <summary>Writes the log to player.log, starting over when that grows large; errors also go to the terminal.</summary>
sealed class PlayerLog : IDisposable
{
    const long LargestBytes = 2 << 20;

    readonly FileStream file;

    public PlayerLog(string dataDirectory)
    {
        file = new(
            Path.Combine(dataDirectory, "player.log"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.Read,
            bufferSize: 0
        );
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
        lock (file)
        {
            try
            {
                if (file.Position > LargestBytes)
                    file.SetLength(0);
                file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-ddTHH:mm:ss.fff} {level}: {message}\n"));
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }
}
