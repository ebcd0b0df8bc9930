namespace Torvalline.Game.Battle;

/// <summary>The kinds of victory condition. Each value is also the index of the condition's text.</summary>
public enum TextEnumVictoryCondition
{
    HeroSurvive,
    CivilianSurvive,
    AllCivilianSurvive,
    HeroArrive,
    Exterminate,
    KillBoss,
    TimeAttack,
    DefendWave,
    CustomText,
}
