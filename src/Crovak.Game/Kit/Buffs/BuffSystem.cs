using System.Collections.Frozen;

namespace NorvGame.FrayKit;

/// <summary>Gives and takes buffs. It lives on the scene's "UIRoot".</summary>
public sealed class BuffSystem : Component
{
    /// <summary>A kind's class is the top-level class of the kind's name, where there is one.</summary>
    private static readonly FrozenDictionary<BuffType, Type?> Classes = Enum.GetValues<BuffType>()
        .ToFrozenDictionary(kind => kind, kind => typeof(Buff).Assembly.GetType(kind.ToString()));

    /// <summary>The manager, made on first use; none in a scene without a "UIRoot".</summary>
    public static BuffSystem? GetInstance()
    {
        var run = Run.Current;
        var instance = run.Singles.Find<BuffSystem>() ?? run.Scenes.FindByTag(UIManager.RootTag)?.Add<BuffSystem>();
        if (instance is null)
        {
            Debugx.LogError($"Buff系统没有找到要附着的游戏物体\"{UIManager.RootTag}\".");
        }

        return instance;
    }

    /// <summary>A row for a buff that has no effect to show and does not end by itself.</summary>
    public static BuffData CreateDefaultBuffData(BuffType type) => new()
    {
        Id = "DefaultBuffData",
        buffType = type,
        duration = float.MaxValue,
        interval = float.MaxValue,
        effectResourcePath = TableUtil.None,
    };

    /// <summary>Gives a buff. One of a kind that the sufferer has already only shows its effect again.</summary>
    public void AddSingleBuff(BuffInfo buffInfo, Character causer, Character? sufferer)
    {
        var row = buffInfo.BuffData;
        if (!sufferer.Exists())
        {
            Debugx.Log($"{causer.Owner.Name}的{row.buffType}Buff的施放目标没有找到");
            return;
        }

        if (Classes.GetValueOrDefault(row.buffType) is not { } kind)
        {
            Debugx.LogWarning($"没有找到此名称Buff文件,确保Buff脚本名和枚举名一致 -- {row.buffType}");
            return;
        }

        var bearer = sufferer.Owner;
        if (!sufferer.ContainsBuff(row.buffType))
        {
            ((Buff)bearer.Add(kind)).Init(buffInfo, causer, sufferer);
        }

        int direction = bearer.Position.X > causer.Owner.Position.X ? 1 : -1;
        ParticleManager.Instance.PlayEffectWithRotation(
            row.effectResourcePath, bearer.Position, bearer.Angle, bearer, direction);
    }

    /// <summary>Ends the sufferer's buff of one kind, and undoes its effect.</summary>
    public void ForceRemoveSingleBuff(BuffType type, Character? sufferer)
    {
        if (!sufferer.Exists())
        {
            Debugx.Log("目标不存在 -- ");
            return;
        }

        switch (sufferer.BuffList.FindAll(buff => buff.buffData.buffType == type))
        {
            case [var only]:
                only.End();
                break;
            case []:
                Debugx.Log($"在{sufferer.Owner.Name}身上没有找到类型为{type}的Buff");
                break;
            default:
                Debugx.Log($"在{sufferer.Owner.Name}身上找到了多个类型为{type}的Buff");
                break;
        }
    }

    /// <summary>Ends all buffs of a character, without undoing their effects.</summary>
    public void ForceRemoveAllBuff(Character character)
    {
        while (character.BuffList is [.., var last])
        {
            last.Discard();
        }
    }

    protected override void OnWake() => Run.Singles.Set(this);
}
