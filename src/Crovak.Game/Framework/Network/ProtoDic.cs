using Google.Protobuf;
using Google.Protobuf.Reflection;
using Msg;

namespace NorvGame;

/// <summary>The messages of the game server by their ids.</summary>
public static class ProtoDic
{
    /// <summary>A message's id is its place here.</summary>
    private static readonly List<MessageDescriptor> Messages =
    [
        HeartBeat.Descriptor, Login.Descriptor, PlayerBaseInfo.Descriptor,
        LoginSuccessfull.Descriptor, LoginFaild.Descriptor,
    ];

    public static bool ContainProtoId(int id) => id >= 0 && id < Messages.Count;

    public static bool ContainProtoType(Type type) => GetProtoIdByProtoType(type) >= 0;

    public static Type GetProtoTypeByProtoId(int id) => Messages[id].ClrType;

    /// <summary>The id of a message type; -1 for one that the server does not know.</summary>
    public static int GetProtoIdByProtoType(Type type) => Messages.FindIndex(message => message.ClrType == type);

    public static MessageParser? GetMessageParser(Type type) =>
        Messages.Find(message => message.ClrType == type)?.Parser;
}
