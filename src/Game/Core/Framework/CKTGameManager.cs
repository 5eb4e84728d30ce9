using ZuvoGamesTavrine;

namespace KT;

/// <summary>A manager that refuses to start until its owner has vouched for the start.</summary>
public abstract class CKTGameManager : CManagerBase
{
    public bool m_bGenuineStart;

    public override bool IsValid() => m_bGenuineStart;
}
