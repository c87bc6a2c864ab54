// The four looks a character is painted in.
namespace Art.Painters;

public enum Mood
{
    Common = 0,
    Happy = 1,
    Sad = 2,
    Angry = 3,
}
