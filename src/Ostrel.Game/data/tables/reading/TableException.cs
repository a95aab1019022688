namespace Ostrel.Data;

/// <summary>A table file is malformed. The message names the file, the row and the key.</summary>
public sealed class TableException(string message, Exception? inner = null) : Exception(message, inner);
