namespace CornerCup.Tools.Autoplay;

/// <summary>The things that are keys on a PC and on-screen buttons on a phone.</summary>
public enum Control
{
    Use,
    Alternate,
    Sprint,
    Crouch,
}
