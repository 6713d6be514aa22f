namespace CornerCup.Engine.Storage;

/// <summary>What reading the save had to do without, for the player to be told once.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was damaged, or something else stood in its place; the one before it was loaded.</summary>
    FromBackup,

    /// <summary>Neither the save nor its backup could be read; the game begins afresh.</summary>
    Lost,
}
