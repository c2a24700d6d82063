namespace Halvorine.Engine.Storage;

/// <summary>A stored file cannot be read. The message is one sentence, fit to show to the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);
