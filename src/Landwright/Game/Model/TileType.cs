namespace Landwright.Game;

/// <summary>What a tile's level stands for.</summary>
public enum TileType { Building, Empty, Stone, Diamond, Bomb }
