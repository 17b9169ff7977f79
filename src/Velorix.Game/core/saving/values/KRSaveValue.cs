namespace Velorix.Game;

/// <summary>A saved value: read from the preference store once, cached, and written through on every change.</summary>
/// <remarks>The stored forms of the derived types are the format of the players' saves and must never change.</remarks>
public abstract class KRSaveValue<T>
{
    private bool isLoaded;
    private T thisValue = default!;

    protected KRSaveValue() => KRSaveUtility.ResetIsLoaded += ResetIsLoaded;

    public virtual T Value
    {
        get
        {
            if (!isLoaded)
            {
                thisValue = Read();
                isLoaded = true;
            }

            return thisValue;
        }

        set
        {
            thisValue = value;
            Write(value);
        }
    }

    /// <summary>Makes the next read go to the store again.</summary>
    public void ResetIsLoaded() => isLoaded = false;

    protected abstract T Read();

    protected abstract void Write(T value);
}
