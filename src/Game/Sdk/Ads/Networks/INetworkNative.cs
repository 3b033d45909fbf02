namespace Korvane;

/// <summary>Marks an adapter that serves adverts drawn with the game's own widgets.</summary>
public interface INetworkNative;
