namespace ZuvoGamesTavrine;

/// <summary>A managed object that can be switched on and off.</summary>
public abstract class CManagerBase : CObjectBehaviour
{
    public bool ManagerEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                OnManagerEnabled();
            else
                OnManagerDisabled();
        }
    }

    protected virtual void OnManagerEnabled() { }

    protected virtual void OnManagerDisabled() { }
}
