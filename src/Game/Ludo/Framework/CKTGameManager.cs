namespace LudoBrixoPelgo;

/// <summary>A manager of the Ludo scene, which starts only when the scene's controller vouches for it.</summary>
public abstract class CKTGameManager : CObjectBehaviour
{
    public bool m_bGenuineStart;

    public override bool IsValid() => m_bGenuineStart;
}
