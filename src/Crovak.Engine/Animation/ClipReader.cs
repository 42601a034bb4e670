using System.Globalization;
using System.Text.RegularExpressions;

namespace Crovak.Engine.Animation;

/// <summary>Reads and checks the clips of a rig file, with their inheritance and their families.</summary>
internal sealed partial class ClipReader
{
    private readonly RigReader _rig;
    private readonly Dictionary<string, DataNode> _written = [];
    private readonly Dictionary<DataNode, Clip?> _read = new(ReferenceEqualityComparer.Instance);

    public ClipReader(RigReader rig, DataNode clips)
    {
        _rig = rig;
        foreach (var (key, clip) in RigReader.Present(clips))
        {
            if (Family().Match(key) is not { Success: true, Groups: var parts })
            {
                _written[key] = clip;
                continue;
            }

            int Number(string part) => int.Parse(parts[part].Value, CultureInfo.InvariantCulture);
            for (int number = Number("first"); number <= Number("last"); number++)
            {
                // A member that is written out stands in for the family's.
                _written.TryAdd(FormattableString.Invariant($"{parts["head"]}{number}{parts["tail"]}"), clip);
            }
        }
    }

    public Dictionary<string, Clip> ReadAll() =>
        _written.ToDictionary(entry => entry.Key, entry => Read(entry.Value) with { Name = entry.Key });

    [GeneratedRegex(@"^(?<head>.*)\{(?<first>[0-9]{1,9})\.\.(?<last>[0-9]{1,9})\}(?<tail>.*)$")]
    private static partial Regex Family();

    private static ClipEvent ReadEvent(DataNode written, float length) =>
        written.Items is [var time, var name] && time.AsFloat() <= length
            ? new ClipEvent(time.AsFloat(), name.AsString())
            : throw written.Error("expected [time, name] within the clip's length");

    private Clip Read(DataNode written)
    {
        if (!_read.TryAdd(written, null))
        {
            return _read[written] ?? throw written.Error("the clip extends itself");
        }

        written.AllowOnly("extends", "length", "loop", "keys", "events");
        var inherited = written["extends"] is { } name
            ? Read(_written.GetValueOrDefault(name.AsString())
                ?? throw name.Error($"there is no clip \"{name.Value}\""))
            : null;
        float length = written["length"]?.AsFloat() ?? inherited?.Length ?? written.Require("length").AsFloat();
        var events = written["events"]?.Items.Select(item => ReadEvent(item, length)) ?? inherited?.Events ?? [];
        Track[] tracks = [.. ReadTracks(written["keys"]), .. inherited?.Tracks ?? []];
        return _read[written] = new Clip
        {
            Name = "",
            Length = length,
            Loops = written["loop"]?.AsBool() ?? inherited?.Loops ?? false,
            Events = [.. events.OrderBy(moment => moment.Time)],
            Tracks = [.. tracks.DistinctBy(track => (track.Bone, track.Channel))],
        };
    }

    private IEnumerable<Track> ReadTracks(DataNode? keys)
    {
        foreach (var (boneKey, channels) in RigReader.Present(keys))
        {
            int bone = _rig.FindBone(boneKey, channels);
            foreach (var (name, written) in channels.Members)
            {
                var channel = (Channel)(written with { Value = name }).AsEnum(typeof(Channel));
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
        return picture != BonePose.NoPicture && picture == _rig.Bones[bone].Picture ? BonePose.OwnPicture : picture;
    }
}
