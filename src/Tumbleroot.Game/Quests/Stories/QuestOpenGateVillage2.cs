namespace Tumbleroot.Game.Quests.Stories;

/// <summary>The second town's gate, whose keeper also hands over the heal bottle.</summary>
public sealed class QuestOpenGateVillage2 : OpenGateQuest
{
    public string giftText = "HERE'S A GIFT FOR YOU";

    protected override async Routine StartTalk(UnitViewModel player)
    {
        await Thank(player);

        villager.Say(giftText, 1.5f);
        await Wait.Seconds(0.5f);

        UIHealPlayerSystem.OnActivate.Raise();
        await Wait.Seconds(1f);

        await OpenAndLeave(player);
    }
}
