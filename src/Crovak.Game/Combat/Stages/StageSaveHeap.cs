/// <summary>Notes, for each stage that the gunner leaves, which opponents he left there and where.</summary>
public sealed class StageSaveHeap : Component
{
    public Dictionary<string, List<CharacterUnit>> heapDictionary { get; } = [];

    /// <summary>Notes the living and the waiting opponents, in place of what was noted for that stage before.</summary>
    public void SaveInHeap(string stageId)
    {
        var loader = CharacterLoader.Instance;
        heapDictionary[stageId] =
        [
            .. loader.OpponentTeamList.Select(opponent => Note(opponent.CharacterData, opponent.Owner.Position)),
            .. loader.characterPositionList.Select(waiting => Note(waiting.characterData, waiting.positionNow)),
        ];
    }

    private static CharacterUnit Note(CharacterData data, Vector2 position) =>
        new() { Id = data.npcData?.Id ?? "", useBornConfig = true, bornConfig = new(position) };
}
