// A developer aid (--commands): reads commands from standard input on a background thread and
// hands them to the frame loop, which runs them between frames. A line that is not a command is
// logged and skipped; the end of the input ends nothing.
using System.Collections.Concurrent;
using Platform.Diagnostics;

namespace Desktop.Hosting;

public sealed class CommandChannel
{
    private readonly ConcurrentQueue<DeveloperCommand> received = new();

    private CommandChannel() { }

    /// <summary>Starts reading the lines of the reader (standard input) in the background.</summary>
    public static CommandChannel Listen(TextReader input)
    {
        var channel = new CommandChannel();
        var reader = new Thread(() => channel.Read(input)) { IsBackground = true, Name = "Developer commands" };
        reader.Start();
        return channel;
    }

    public bool TryTake(out DeveloperCommand command) => received.TryDequeue(out command!);

    private void Read(TextReader input)
    {
        try
        {
            for (var line = input.ReadLine(); line is not null; line = input.ReadLine())
            {
                if (line.Trim().Length == 0) continue;
                if (DeveloperCommand.Parse(line) is { } command) received.Enqueue(command);
                else Log.Warning($"Not a command: '{line}' (screenshot FILE, film N PREFIX, sync ID, settle ID, quit).");
            }
        }
        catch (IOException e)
        {
            Log.Warning($"Standard input stopped: {e.Message}");
        }
    }
}
