// Reads a running process's CPU time (all its threads, user and system) and resident memory
// from /proc, so the footprint benchmark can take its share of one core over a span of time.
namespace Benchmarks.Footprint;

public static class ProcessMeter
{
    private const double TicksPerSecond = 100;

    /// <summary>CPU seconds the process has used so far.</summary>
    public static double CpuSeconds(int pid) => StatCpuSeconds(File.ReadAllText($"/proc/{pid}/stat"));

    /// <summary>CPU seconds used so far by the process's live threads of the given name.</summary>
    public static double ThreadCpuSeconds(int pid, string name)
    {
        var sum = 0.0;
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).Trim() != name) continue;
                sum += StatCpuSeconds(File.ReadAllText(Path.Combine(task, "stat")));
            }
            catch (IOException) { } // the thread ended meanwhile
        }
        return sum;
    }

    /// <summary>Whether the process has a live thread of the given name.</summary>
    public static bool HasThread(int pid, string name)
    {
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).Trim() == name) return true;
            }
            catch (IOException) { }
        }
        return false;
    }

    private static double StatCpuSeconds(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // Counting from the state (field 3), utime and stime are fields 14 and 15.
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond;
    }

    /// <summary>Resident memory in megabytes (MiB).</summary>
    public static double ResidentMegabytes(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
            var kb = long.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0]);
            return kb / 1024.0;
        }
        return 0;
    }
}
