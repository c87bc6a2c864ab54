// A loader of one asset type registered with the resource store: the function that loads a
// resource path, and the file extensions it reads, which "load all" uses to find candidates.
namespace Platform.Resources;

internal sealed record ResourceLoader(Func<string, object?> Load, IReadOnlyList<string> Extensions);
