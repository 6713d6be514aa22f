/*
 * Groups the lines of one voice by occasion, each able to pick a clip.
 */
namespace CornerCup.Game.Data;

public sealed record CustomerVoicePack(
    CustomerVoiceLines VoicesLines_Greeting,
    CustomerVoiceLines VoicesLines_GetHit,
    CustomerVoiceLines VoicesLines_Order_Wrong,
    CustomerVoiceLines VoicesLines_Order_Thanks);
