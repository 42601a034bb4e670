/*
 * Names and numbers the animations a character can be told to show. AnimationEventArgs carries a
 * member and picks by name those that loop, so a new member plays once until it is listed there.
 * AnimationBridge turns the member into text to find the clip, and times the end of some states by
 * that clip's length.
 */
namespace NorvGame.FrayKit;

/// <summary>What a character can show. A member's name is the name of the clip, and its case matters.</summary>
public enum AnimationState
{
    NONE = 0,

    /// <summary>
    /// Values count up from 100, so SKILL0 is 105; inserting a member renumbers those after it.
    /// </summary>
    ATTACK0 = 100, ATTACK1, ATTACK2, ATTACK3, ATTACK4, SKILL0, SKILL1, SKILL2, SKILL3, SKILL4, SKILL5, SKILL6, SKILL7,
    SKILL8, SKILL9, AERIALLY_ATTACK0, AERIALLY_ATTACK1, AERIALLY_ATTACK2, JUMP0, JUMP1, DROP0, DROP1, BACK, HIT,
    HIT0, HIT1, IDLE0, IDLE1, IDLE2, MOBILE0, MOBILE1, FLY0, FLY1, FLY2, FLY3, DIE, STOP, ROLLING,

    /// <summary>
    /// AnimationBridge times the end of an attack for ATTACK0 and ATTACK1, not for the lower-case
    /// attack0 and attack1.
    /// </summary>
    idle, idle0, walk, back, attack0, attack1, counterattack0, counterattack1, switchGun, addAmmo, before_rolling,
    after_rolling,

    // The gunner's families, with one member for each gun id.
    idle1001, idle1002, idle1003, idle1004, idle1005, idle1006, idle1007, idle1008, idle1009, idle1010, idle1011,
    idle1012, idle1013, idle1014, idle1015, idle1016, idle1017, idle1018, idle1019, idle1020, idle1021, idle1022,
    idle1023, idle1024, idle1025,

    /// <summary>
    /// Families of 25 follow one another in the same gun order, so a gun's value rises by 25 from
    /// one to the next: idle1008 is 157, walk1008 182, attack1008 207.
    /// </summary>
    walk1001, walk1002, walk1003, walk1004, walk1005, walk1006, walk1007, walk1008, walk1009, walk1010, walk1011,
    walk1012, walk1013, walk1014, walk1015, walk1016, walk1017, walk1018, walk1019, walk1020, walk1021, walk1022,
    walk1023, walk1024, walk1025,

    attack1001, attack1002, attack1003, attack1004, attack1005, attack1006, attack1007, attack1008, attack1009,
    attack1010, attack1011, attack1012, attack1013, attack1014, attack1015, attack1016, attack1017, attack1018,
    attack1019, attack1020, attack1021, attack1022, attack1023, attack1024, attack1025,

    addAmmo1001, addAmmo1002, addAmmo1003, addAmmo1004, addAmmo1005, addAmmo1006, addAmmo1007, addAmmo1008,
    addAmmo1009, addAmmo1010, addAmmo1011, addAmmo1012, addAmmo1013, addAmmo1014, addAmmo1015, addAmmo1016,
    addAmmo1017, addAmmo1018, addAmmo1019, addAmmo1020, addAmmo1021, addAmmo1022, addAmmo1023, addAmmo1024,
    addAmmo1025,

    back1001, back1002, back1003, back1004, back1005, back1006, back1007, back1008, back1009, back1010, back1011,
    back1012, back1013, back1014, back1015, back1016, back1017, back1018, back1019, back1020, back1021, back1022,
    back1023, back1024, back1025,

    switchGun1001, switchGun1002, switchGun1003, switchGun1004, switchGun1005, switchGun1006, switchGun1007,
    switchGun1008, switchGun1009, switchGun1010, switchGun1011, switchGun1012, switchGun1013, switchGun1014,
    switchGun1015, switchGun1016, switchGun1017, switchGun1018, switchGun1019, switchGun1020, switchGun1021,
    switchGun1022, switchGun1023, switchGun1024, switchGun1025,

    climb0, climb_attack, fall0, fall1, fall2, run0, die0, die1, walk0, melee0, melee1,

    // The gunner in the grip of each kind of enemy, and breaking free of it.
    melee0_A, melee0_B, melee0_C, melee0_D, melee0_E, melee0_F, melee0_G, melee0_H, melee0_I, melee0_J, melee0_K,
    melee0_L, melee0_M, melee0_N,

    /// <summary>
    /// Each value is 14 above its melee0 partner: melee0_C is 313, melee1_C 327. Unlike melee0_A to
    /// melee0_C, none of these loops.
    /// </summary>
    melee1_A, melee1_B, melee1_C, melee1_D, melee1_E, melee1_F, melee1_G, melee1_H, melee1_I, melee1_J, melee1_K,
    melee1_L, melee1_M, melee1_N,

    /// <summary>
    /// The last value, 339; a member added after it leaves the others' numbers alone.
    /// </summary>
    born,
}
