/// <summary>Receives events. Sources tell observers apart by identity.</summary>
public interface Observer
{
    void Emit();
}

/// <summary>Receives events that carry a value.</summary>
public interface Observer<T>
{
    void Emit(T value);
}
