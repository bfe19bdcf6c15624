namespace Shoreward.Game;

/// <summary>An animation as callers ask for it; one of its <see cref="AnimType"/> variants is played.</summary>
public enum AnimGroup
{
    Idle = 0,
    Run = 1000,
    Attack = 2000,
    Skill = 3000,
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
