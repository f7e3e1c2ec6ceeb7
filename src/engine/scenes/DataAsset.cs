namespace Skirmish.Engine;

/// <summary>A piece of content that is data alone. It belongs to no scene and lives for the whole run.</summary>
public abstract class DataAsset;
