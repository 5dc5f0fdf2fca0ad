namespace Thawstead.Game.Economy.Balancing;

/// <summary>A balance table that cannot be read or applied; the message says where.</summary>
public sealed class BalanceException(string message) : Exception(message);
