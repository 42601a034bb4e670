/*
 * Turns UTF-8 JSON into a tree of nodes that know the line they begin on. Parse steps to the first
 * token and calls ReadValue, which recurses through ReadItems and ReadMembers. ReadValue expects
 * the reader on a value's first token and leaves it on the last, so Next must be called before it.
 */
using System.Text;
using System.Text.Json;

namespace Crovak.Engine.Templates;

/// <summary>Reads JSON with comments and trailing commas into <see cref="DataNode"/>s.</summary>
internal ref struct DataParser
{
    /// <summary>
    /// Bounds the recursion of ReadValue as well: the reader throws at deeper nesting, which Parse
    /// turns into a ContentException.
    /// </summary>
    private const int MaxDepth = 128;

    private readonly ReadOnlySpan<byte> _json;
    private readonly string _file;
    private Utf8JsonReader _reader;
    /// <summary>
    /// The byte offset up to which line breaks are already in _line.
    /// </summary>
    private int _countedTo;
    private int _line = 1;

    private DataParser(ReadOnlySpan<byte> json, string file)
    {
        _json = json;
        _file = file;
        _reader = new Utf8JsonReader(json, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            MaxDepth = MaxDepth,
        });
    }

    /// <exception cref="ContentException">The JSON is malformed or repeats a key.</exception>
    public static DataNode Parse(ReadOnlySpan<byte> json, string file)
    {
        var mark = Encoding.UTF8.Preamble;
        var parser = new DataParser(json.StartsWith(mark) ? json[mark.Length..] : json, file);
        try
        {
            parser.Next();
            var root = parser.ReadValue();

            // Reading on makes the reader refuse whatever follows the value.
            parser.Next();
            return root;
        }
        catch (JsonException malformed)
        {
            // The reader quotes a bad literal up to the next token, which may lie lines further on; a log keeps
            // one mistake to one line.
            string problem = malformed.Message.Split(" LineNumber:")[0].ReplaceLineEndings("\\n");
            // LineNumber counts from zero.
            throw new ContentException(file, (malformed.LineNumber ?? 0) + 1, problem);
        }
        catch (InvalidOperationException)
        {
            // GetString throws this without a position, so the line of the token last read has to
            // do.
            throw new ContentException(file, parser._line, "a text is not valid UTF-8");
        }
    }

    private JsonTokenType Next()
    {
        if (_reader.Read())
        {
            int start = (int)_reader.TokenStartIndex;
            // With a brace at byte 0, a line break at 1 and a key at 3, the key's step counts one
            // break and _line goes from 1 to 2.
            _line += _json[_countedTo..start].Count((byte)'\n');
            _countedTo = start;
        }

        return _reader.TokenType;
    }

    private DataNode ReadValue()
    {
        int line = _line;
        object? value = _reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadMembers(),
            JsonTokenType.StartArray => ReadItems(),
            JsonTokenType.String => _reader.GetString(),
            JsonTokenType.Number => _reader.GetDouble(),
            JsonTokenType.True or JsonTokenType.False => _reader.GetBoolean(),
            _ => null,
        };
        return new DataNode(value, _file, line);
    }

    private List<DataNode> ReadItems()
    {
        List<DataNode> items = [];
        // Input cut off inside the list ends this loop too, since Read then throws.
        while (Next() != JsonTokenType.EndArray)
        {
            items.Add(ReadValue());
        }

        return items;
    }

    private OrderedDictionary<string, DataNode> ReadMembers()
    {
        OrderedDictionary<string, DataNode> members = [];
        while (Next() != JsonTokenType.EndObject)
        {
            string key = _reader.GetString() ?? "";
            // Escapes are already resolved here, so two spellings of one key clash; keys that
            // differ in case do not.
            if (members.ContainsKey(key))
            {
                throw new ContentException(_file, _line, $"duplicate key \"{key}\"");
            }

            Next();
            members.Add(key, ReadValue());
        }

        return members;
    }
}
