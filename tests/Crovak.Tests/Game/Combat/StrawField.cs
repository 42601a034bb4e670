/*
 * Gives tests the shooter's scene without its waves, and a harmless enemy whose numbers they know.
 * The field initializer lays a rig and a prefab over the game's content; the constructor then
 * starts the scene, waits for the gunner, and writes the table rows that lead to that prefab.
 * Spawn and Description both go by the id in Row. Whoever makes a field must dispose it.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat;

/// <summary>
/// The shooter's scene with the gunner alone, and straw men to put in it: enemies that only stand and die.
/// </summary>
public sealed class StrawField : IDisposable
{
    /// <summary>The straw man's row in the non-player table; the next rows are his tougher brothers.</summary>
    public const int Row = 7700;

    /// <summary>
    /// The prefab's nodes trunk, trunk/head and trunk/arm are named after the path of a bone in the
    /// rig, so a bone renamed in one must be renamed in the other. The Skeleton's scale of 0.01
    /// turns the trunk's box of 40 by 90 into 0.4 by 0.9. Skins 1 and 2 are there for the tests
    /// that change them.
    /// </summary>
    private readonly TestContent _content = new(
        ("Rigs/Straw.json", """
            { "unit": 1, "sheet": "Art/Ghouls/Walker", "skins": { "1": "Art/Ghouls/Cook", "2": "Art/Ghouls/Skater" },
              "bones": { "trunk": { "at": [0, 100],
                "bones": { "head": { "at": [0, 70] }, "arm": { "at": [-40, 0] } } } },
              "clips": {
                "idle0": { "length": 1, "loop": true },
                "born": { "length": 0.5 },
                "IDLE0": { "length": 1, "loop": true },
                "FLY0": { "length": 1 },
                "attack0": { "length": 0.5, "keys": { "arm": { "angle": [[0, 0], [0.5, 90]] } } },
            } }
            """),
        ("Prefab/Character/Straw.json", """
            { "Monster": { "MovementForStart": "." },
              "AIBasicInput": {}, "IdleMovement_Common": {}, "DeathMovement_Common": {}, "DismembermentController": {},
              "children": {
                "Skeleton": {
                  "rig": "Rigs/Straw", "scale": 0.01, "ClipAnimator": {},
                    "SkeletonController": {}, "MonsterAnimationBridge": {},
                  "children": {
                    "trunk": { "tag": "Body", "Body": { "kind": "Static" }, "BoxShape": { "size": [40, 90] } },
                    "trunk/head": { "tag": "Head", "Body": { "kind": "Static" }, "BoxShape": { "size": [40, 40] },
                      "Hinge": {} },
                    "trunk/arm": { "tag": "LeftArm_0", "Body": { "kind": "Static" }, "BoxShape": { "size": [40, 10] },
                      "Hinge": {} },
                } },
                "Collider": { "scale": 0.01, "ColliderController": {}, "CharacterHurtBox": {} },
                "Point": { "scale": 0.01, "PointController": {},
                  "children": { "FrontPoint": { "position": [-50, 0] } } },
                "Canvas": {
                  "Canvas": {}, "CharacterUIController": {},
                  "children": { "HPBarDown": { "children": { "HPBarUp": { "UiImage": {} } } } },
                },
            } }
            """));

    public StrawField()
    {
        Game = _content.Start(SceneNames.Shooter);
        Gunner = Game.WaitForLoneGunner();
        // The tables are filled after the start, through the instance of the game now running.
        var tables = GameData.Instance;
        // The chain of names is: row 7700 has the characterId straw, and this row's
        // resourceFileName leads to the prefab Straw.
        tables.monsterDataDictionary["straw"] = new()
        {
            Id = "straw",
            selfType = CharacterType.Ground,
            resourceFileName = "Straw",
            attackDistance = [1, 1, 1],
            clickCondition = 3,
            deathType = DeathType.PurePhysical,
        };
        // Makes 7700, 7701 and 7702 with 50, 51 and 52 health, so a test can tell from the blood
        // which row an opponent came from.
        foreach (int level in (int[])[0, 1, 2])
        {
            string id = FormattableString.Invariant($"{Row + level}");
            tables.nPCDataDictionary[id] = new() { Id = id, characterId = "straw", hp = 50 + level, aiId = "-1" };
        }
    }

    public HeadlessDriver Game { get; }

    public Player Gunner { get; }

    public static CharacterData Description => CharacterLoader.DescribeOpponent(FormattableString.Invariant($"{Row}"));

    /// <summary>Spawns a straw man, and ticks until he has been launched.</summary>
    public Monster Spawn(float x = 5, float y = -1.96f)
    {
        var straw = Game.SpawnOpponent(FormattableString.Invariant($"{Row}"), new(x, y));
        Game.Tick(3);
        return straw;
    }

    public void Dispose() => _content.Dispose();
}
