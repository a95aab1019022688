namespace Ostrel.Playtest;

/// <summary>One battle of a campaign: the leader's attack going in, how it went, and how many things its rewards bought.</summary>
public sealed record CampaignBattle(int Stage, int Attack, BattleReport Report, int Purchases);

/// <summary>How a campaign went. <paramref name="TeammatesMet"/> counts those who fought in at least one battle.</summary>
public sealed record CampaignReport(
    int StagesWon,
    int Battles,
    int Defeats,
    int TeammatesMet,
    int Chests,
    int Missions,
    int Errors,
    IReadOnlyList<CampaignBattle> History);
