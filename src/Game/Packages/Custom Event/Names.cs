// The serialised field names of custom events, persistent calls and persistent arguments.
// Scene data is written and read under exactly these names.
namespace Modules;

public static class Names
{
    public static class CustomEvent
    {
        public const string Name = "name";
        public const string PersistentCalls = "persistentCalls";
    }

    public static class PersistentCall
    {
        public const string Target = "target";
        public const string MethodName = "methodName";
        public const string PersistentArguments = "persistentArguments";
    }

    public static class PersistentArgument
    {
        public const string Type = "type";
        public const string Int = "intValue";
        public const string String = "stringValue";
        public const string Object = "objectValue";
        public const string X = "x";
        public const string Y = "y";
        public const string Z = "z";
        public const string W = "w";
    }
}
