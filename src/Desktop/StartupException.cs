namespace Vantor.Desktop;

/// <summary>The game cannot start on this machine as it is; the message is one line for the user.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
