// Marks a field whose value the scene author picks from a list in the authoring tools.
public abstract class AbstractPicker : Attribute
{
}
