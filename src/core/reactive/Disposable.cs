/// <summary>Something that can be ended, such as a subscription.</summary>
public interface Disposable
{
    void Dispose();
}
