using System.Globalization;
using System.Text.Json;
using Crovak.Data;
using Google.Protobuf;
using LocalProto;
using NorvGame;

namespace Crovak.Tools.Soak;

/// <summary>Rewrites a booted game's saves with values that no play could give them, as a player's may hold.</summary>
/// <remarks>
/// Every file still decodes, but its values are drawn from all that the format allows: unknown and foreign ids, its
/// own id among them, empty and short lists, negative and huge numbers, and texts where numbers belong.
/// </remarks>
internal sealed class HostileSaves(RandomSource dice, Action<string> note)
{
    /// <summary>One field in so many keeps its value.</summary>
    private const int Untouched = 3;

    private const int MostItems = 4;

    private static readonly int[] Extremes = [int.MinValue, int.MinValue + 1, -1, 0, 1, int.MaxValue - 1, int.MaxValue];

    /// <summary>Ids that no table has: empty, blank, negative, beyond 32 bits, not in plain digits, or none.</summary>
    private static readonly string[] Strangers =
    [
        "", " ", ",", "-1", "-5", "00", "9999", "2147483648", "-2147483649", "1e3", "0x3E9", "x", "١٠٠١", "\0",
        "\u00e9",
    ];

    /// <summary>Values that the stored settings' JSON may hold, but that the game never writes.</summary>
    private static readonly string[] Misfits = ["1.5", "-0", "1e10", "99999999999", "-99999999999", "true", "null"];

    private string[] _ids = [];

    /// <summary>The file that is being spoilt.</summary>
    private string _file = "";

    /// <summary>Spoils the files of the game's tables and its stored settings. The run must be booted.</summary>
    public void Spoil(Run run)
    {
        var tables = GameData.Instance;
        _ids = [.. tables.profileList.Select(row => row.Id), .. tables.weaponDataList.Select(row => row.Id),
            .. tables.equipDataList.Select(row => row.Id), .. tables.itemRecordDataList.Select(row => row.Id),
            .. tables.itemDataList.Select(row => row.Id), .. tables.stageDataList.Select(row => row.Id)];

        foreach (var row in tables.profileList)
        {
            Rewrite(run, row, saved =>
            {
                saved.Id = Spoilt(nameof(saved.Id), saved.Id, Id);
                saved.HadWeaponId = Spoilt(nameof(saved.HadWeaponId), saved.HadWeaponId, List);
                saved.HadEquipId = Spoilt(nameof(saved.HadEquipId), saved.HadEquipId, List);
                saved.WeaponId = Spoilt(nameof(saved.WeaponId), saved.WeaponId, List);
                saved.EquipId = Spoilt(nameof(saved.EquipId), saved.EquipId, List);
                saved.ReceivedId = Spoilt(nameof(saved.ReceivedId), saved.ReceivedId, List);
                saved.MainMissionProgress = Spoilt(nameof(saved.MainMissionProgress), saved.MainMissionProgress, Id);
                saved.BranchMissionProgress =
                    Spoilt(nameof(saved.BranchMissionProgress), saved.BranchMissionProgress, Id);
                saved.PropertyId = Spoilt(nameof(saved.PropertyId), saved.PropertyId, List);
                saved.Gold = Spoilt(nameof(saved.Gold), saved.Gold, Number);
                saved.AdsCount = Spoilt(nameof(saved.AdsCount), saved.AdsCount, Number);
            });
        }

        foreach (var row in tables.weaponDataList)
        {
            Rewrite(run, row, saved => saved.Own = Spoilt(nameof(saved.Own), saved.Own, Flag));
        }

        foreach (var row in tables.equipDataList)
        {
            Rewrite(run, row, saved =>
            {
                saved.Id = Spoilt(nameof(saved.Id), saved.Id, Id);
                saved.Own = Spoilt(nameof(saved.Own), saved.Own, Flag);
            });
        }

        foreach (var row in tables.itemRecordDataList)
        {
            Rewrite(run, row, saved =>
            {
                saved.Id = Spoilt(nameof(saved.Id), saved.Id, Id);
                saved.Type = Spoilt(nameof(saved.Type), saved.Type, Number);
                saved.ItemID = Spoilt(nameof(saved.ItemID), saved.ItemID, Id);
                saved.Quantity = Spoilt(nameof(saved.Quantity), saved.Quantity, Number);
            });
        }

        SpoilSettings(run);
    }

    /// <summary>Spoils every setting that the game has stored so far, and a few that it stores later.</summary>
    private void SpoilSettings(Run run)
    {
        // A claim stores the gift's count, which a first start does not.
        ClaimTimerHelper.Instance.GetClaimTimer(ClaimTimerHelper.DailyGift)?.Claim();
        using var stored = JsonDocument.Parse(run.Data.Read(StoredSettings.FileName) ?? "{}"u8.ToArray());
        string[] keys = [.. stored.RootElement.EnumerateObject().Select(entry => entry.Name)
            .Union([KeyCenter.HighScore, SignView.GiftsOverKey, AdsRewardView.StampKey, AdsManager.ShowAdsKey])];

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (string key in keys)
            {
                json.WritePropertyName(key);
                if (stored.RootElement.TryGetProperty(key, out var kept) && dice.OneIn(Untouched))
                {
                    kept.WriteTo(json);
                    continue;
                }

                string value = SettingValue();
                json.WriteRawValue(value);
                note($"{StoredSettings.FileName} {key}: {value}");
            }

            json.WriteEndObject();
        }

        run.Data.Write(StoredSettings.FileName, buffer.ToArray());
    }

    private void Rewrite<TMessage>(Run run, SavedRecord<TMessage> row, Action<TMessage> spoil)
        where TMessage : IMessage<TMessage>, new()
    {
        _file = Path.GetFileName(row.filePath);
        var saved = new TMessage();
        saved.MergeFrom(run.Data.Read(_file));
        spoil(saved);
        run.Data.Write(_file, saved.ToByteArray());
    }

    private T Spoilt<T>(string field, T value, Func<T> draw)
    {
        if (dice.OneIn(Untouched))
        {
            return value;
        }

        var spoilt = draw();
        note($"{_file} {field}: {JsonSerializer.Serialize(spoilt)}");
        return spoilt;
    }

    private bool Flag() => dice.OneIn(2);

    /// <summary>A stored setting's value as JSON: a number as the game writes them, a misfit, or a text.</summary>
    private string SettingValue() => dice.OneIn(2) ? Number().ToString(CultureInfo.InvariantCulture)
        : dice.OneIn(2) ? dice.Pick(Misfits)
        : JsonSerializer.Serialize(Id());

    private int Number() => dice.OneIn(2) ? dice.Pick(Extremes) : dice.Below(int.MinValue, int.MaxValue);

    /// <summary>A table's id, mostly of another table than the one meant, or one that no table has.</summary>
    private string Id() => dice.OneIn(2) ? dice.Pick(_ids) : dice.Pick(Strangers);

    /// <summary>Ids joined as a list is saved, from none to more than any list holds.</summary>
    private string List() => TableUtil.ToString(Enumerable.Range(0, dice.Below(0, MostItems + 1)).Select(_ => Id()));
}
