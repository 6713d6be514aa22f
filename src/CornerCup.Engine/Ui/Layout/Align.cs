/*
 * Placement along one axis; Anchor pairs two of these.
 */
namespace CornerCup.Engine.Ui;

public enum Align
{
    Stretch,
    Start,
    Centre,
    End,
}
