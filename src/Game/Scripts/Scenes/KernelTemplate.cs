// The kernel's object template: one object with the kernel, kept across scene switches. The
// loader controller makes the live kernel from it during start-up.
using Platform.Objects;

namespace TalvenorEngine;

public static class KernelTemplate
{
    public const string Name = "Kernel";

    public static Prefab Create() => new(Name, root => root.AddComponent<Kernel>().DontDestroyOnLoadSetting = true);
}
