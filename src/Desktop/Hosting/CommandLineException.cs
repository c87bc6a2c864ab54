// A command line the desktop executable can't make sense of; the message is one line for the user.
namespace Desktop.Hosting;

public sealed class CommandLineException(string message) : Exception(message);
