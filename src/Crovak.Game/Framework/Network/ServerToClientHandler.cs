namespace NorvGame;

/// <summary>Takes a received message of the type that it was registered for.</summary>
public delegate void ServerToClientHandler(object message);
