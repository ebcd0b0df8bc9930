namespace Torvalline.Game.Lobby;

public sealed partial class Tutorial
{
    /// <summary>The steps in their order. The lobby server reports one by number, and its name is the key of its text.</summary>
    public enum Phase
    {
        HCoin = 0, Coin, Shop, WeaponTab, NewWeapon, BuyWeapon,
        ToArmory = 6, SelectNewWeapon, EquipNewWeapon, EquipComplete, ArmoryToHome,
        Settings = 11, SixDof, BackFromSettings,
        LobbyPlay = 14, ChapterSelect, StageSelect, PlaySingle,
        BattleHelicopterHP = 18, BattleScore, BattleLeftEnemy, BattleRecenter, BattleToLobby,
        BattleAim = 23, BattleChangeWeapon, BattleLeftBullet, BattleFire,
        BattleRotateMap = 27, BattleChangeFocus, BattleReadyToBattle,
        HelicopterTune = 30, TuneAttackBuf, TuneTab, TuneBuyParts, TuneBuyPartsComplete,
        TuneChangeParts = 35, TuneChangePartsComplete, BackFromTune,
        NextHelicopter = 38, BuyHelicopter, PrevHelicopter, SelectHelicopter,
        TutorialCompleted = 42, End,
    }
}
