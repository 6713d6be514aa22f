namespace CornerCup.Engine.Animation;

/// <summary>Where an animator's layers mix the value of one channel.</summary>
internal sealed class PoseSlot(Channel channel)
{
    // Read at the first write, when the scene's builder has finished placing things.
    private Vector4? rest;

    public Channel Channel => channel;

    public Vector4 Value { get; set; } = channel.Neutral;

    public void Flush()
    {
        rest ??= channel.ReadRest();
        channel.Write(rest.Value, Value);
        Value = channel.Neutral;
    }
}
