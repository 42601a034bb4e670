/*
 * Turns the clip entries of a rig into finished clips in two stages. The constructor only lists
 * names, expanding each family into its members, so that a clip may extend one written further
 * down. ReadAll then builds every listed clip; Read calls itself through ReadBases for the clips
 * an entry extends, and keeps each result so that it is built once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Crovak.Engine.Animation;

/// <summary>Reads and checks the clips of a rig file, with their inheritance and their families.</summary>
internal sealed partial class ClipReader
{
    /// <summary>In the name of a clip that a family extends, it stands for the member's own number or letter.</summary>
    private const string MemberMark = "{}";

    private readonly RigReader _rig;
    private readonly Dictionary<string, (DataNode Clip, string Member)> _written = [];
    /// <summary>
    /// A null marks a clip whose reading has begun but not ended, which is how a circle of
    /// extensions is noticed.
    /// </summary>
    private readonly Dictionary<string, Clip?> _read = [];

    public ClipReader(RigReader rig, DataNode clips)
    {
        _rig = rig;
        foreach (var (key, clip) in RigReader.Present(clips))
        {
            // A key such as "walk{1..3}" lists walk1, walk2 and walk3, all sharing one entry.
            if (Family().Match(key) is not { Success: true, Groups: var parts })
            {
                _written[key] = (clip, "");
                continue;
            }

            foreach (string member in Members(parts["first"].Value, parts["last"].Value))
            {
                // A member that is written out stands in for the family's.
                _written.TryAdd($"{parts["head"]}{member}{parts["tail"]}", (clip, member));
            }
        }
    }

    public Dictionary<string, Clip> ReadAll() => _written.Keys.ToDictionary(name => name, Read);

    /// <summary>
    /// Nine digits at most keep the numbers within an int.
    /// </summary>
    [GeneratedRegex(
        @"^(?<head>.*)\{((?<first>[0-9]{1,9})\.\.(?<last>[0-9]{1,9})|(?<first>[A-Z])\.\.(?<last>[A-Z]))\}(?<tail>.*)$")]
    private static partial Regex Family();

    private static IEnumerable<string> Members(string first, string last)
    {
        bool letters = char.IsLetter(first[0]);
        int Place(string end) => letters ? end[0] : int.Parse(end, CultureInfo.InvariantCulture);
        // Both ends are included, and a range that runs backwards yields nothing. Numbers lose
        // leading zeros: 01..03 gives 1, 2 and 3.
        for (int place = Place(first); place <= Place(last); place++)
        {
            yield return letters ? char.ConvertFromUtf32(place) : place.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static ClipEvent ReadEvent(DataNode written, float length) =>
        written.Items is [var time, var name] && time.AsFloat() <= length
            ? new ClipEvent(time.AsFloat(), name.AsString())
            : throw written.Error("expected [time, name] within the clip's length");

    private Clip Read(string name)
    {
        var (written, member) = _written[name];
        if (!_read.TryAdd(name, null))
        {
            return _read[name] ?? throw written.Error("the clip extends itself");
        }

        written.AllowOnly("extends", "length", "loop", "keys", "events");
        var bases = ReadBases(written["extends"], member);
        var inherited = bases.FirstOrDefault();
        // Length, loop and events fall back to the first base alone, whereas tracks are gathered
        // from all of them.
        float length = written["length"]?.AsFloat() ?? inherited?.Length ?? written.Require("length").AsFloat();
        var events = written["events"]?.Items.Select(item => ReadEvent(item, length)) ?? inherited?.Events ?? [];
        // The order decides who wins, because DistinctBy below keeps the first track for each bone
        // and channel: the clip's own, then those of earlier bases before later ones.
        Track[] tracks = [.. ReadTracks(written["keys"]), .. bases.SelectMany(clip => clip.Tracks)];
        return _read[name] = new Clip
        {
            Name = name,
            IsOfFamily = member.Length > 0,
            Length = length,
            Loops = written["loop"]?.AsBool() ?? inherited?.Loops ?? false,
            Events = [.. events.OrderBy(moment => moment.Time)],
            Tracks = [.. tracks.DistinctBy(track => (track.Bone, track.Channel))],
        };
    }

    private Clip[] ReadBases(DataNode? extends, string member)
    {
        IEnumerable<DataNode> names = extends is null ? [] : extends.Value is string ? [extends] : extends.Items;
        return [.. names.Select(Base)];

        Clip Base(DataNode written)
        {
            // For member 2 of a family, "base{}" means base2.
            string name = written.AsString().Replace(MemberMark, member, StringComparison.Ordinal);
            return _written.ContainsKey(name) ? Read(name) : throw written.Error($"there is no clip \"{name}\"");
        }
    }

    private IEnumerable<Track> ReadTracks(DataNode? keys)
    {
        foreach (var (boneKey, channels) in RigReader.Present(keys))
        {
            int bone = _rig.FindBone(boneKey, channels);
            foreach (var (name, written) in channels.Members)
            {
                // Wrapping the channel's name in a copy of its node lets AsEnum parse it like any
                // written value.
                var channel = (Channel)(written with { Value = name }).AsEnum(typeof(Channel));
                // Pictures and orders are forced to step, whatever ease their keys name, since a
                // value between two indices would mean nothing.
                yield return new Track(bone, channel, channel switch
                {
                    Channel.X or Channel.Y => Curve.Read(written, value => value.AsFloat() * _rig.Unit),
                    Channel.Picture => Curve.Read(written, value => ReadPicture(bone, value), Ease.Step),
                    Channel.Order => Curve.Read(written, value => value.AsInt(), Ease.Step),
                    _ => Curve.Read(written, value => value.AsFloat()),
                });
            }
        }
    }

    private int ReadPicture(int bone, DataNode written)
    {
        int picture = _rig.ReadPicture(written);
        // A bone's own picture is stored as OwnPicture so that a replacement set by code shows in
        // its place: with own picture 4, a key for 4 becomes -1 and a key for 5 stays 5. NoPicture
        // is exempt, or a bone without a picture would show its replacement where the clip asks
        // for nothing.
        return picture != BonePose.NoPicture && picture == _rig.Bones[bone].Picture ? BonePose.OwnPicture : picture;
    }
}
