/// <summary>One enemy as the spawner places it: a kind of monster with its strength and loot.</summary>
public sealed class NPCData : NorvGameObject
{
    /// <summary>Its <see cref="MonsterData"/> row.</summary>
    public string characterId = "";

    public int attack;
    public int defence;
    public int hp;

    /// <summary>Its <see cref="AIData"/> row; "-1" for an enemy that never dodges.</summary>
    public string aiId = "";

    public string skinName = "";
    public string dropPackageId = "";

    /// <summary>The chance that it drops anything, as a fraction of 1.</summary>
    public float dropChance;

    public NPCData() { }

    public NPCData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        characterId = cells.Text();
        attack = cells.Int();
        defence = cells.Int();
        hp = cells.Int();
        aiId = cells.Text();
        skinName = cells.Text();
        dropPackageId = cells.Text();
        dropChance = cells.Float();
    }
}
