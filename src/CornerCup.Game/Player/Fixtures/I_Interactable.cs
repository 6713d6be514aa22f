namespace CornerCup.Game.Player;

/// <summary>Something that scene wiring can use, without its being an item that the aim finds.</summary>
public interface I_Interactable
{
    void OnInteract()
    {
    }
}
