// A parameter an animator controller declares: its name, kind and starting value.
namespace Platform.Animation;

public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, double DefaultValue = 0);
