namespace Shoreward.Game;

/// <summary>A state of a troop's animator, which is named like the member.</summary>
public enum AnimType
{
    Idle = 0,
    Run = 1000,
    Attack_1 = 2000,
    Attack_2 = 2100,
    Skill_1 = 3000,
    Skill_2 = 3100,
    PushBack = 4000,
    Stun = 5000,
    Fly = 6000,
    GetUp = 7000,
    DieStand = 8000,
    DieLie = 9000,
    ReadyFight = 10000,
    Throw = 11000,
    Walk = 12000,
    ItemWarhammer = 13000,
    ItemBomb = 14000,
    ItemMines = 15000,
    Backward = 16000,
    HomeIdle = 17000,
    HomeInjured = 18000,
    HomeRecover = 19000,
    HomeUpClass = 20000,
    HomeUpItem = 21000,
    HomeUpSkill = 22000,
}
