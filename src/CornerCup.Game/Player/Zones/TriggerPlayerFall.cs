namespace CornerCup.Game.Player;

/// <summary>A gap that remembers from which side the player last came up to it.</summary>
public sealed class TriggerPlayerFall : PlayerZone
{
    public bool isSideA { get; private set; }

    public void SetSide(bool isSideA) => this.isSideA = isSideA;
}
