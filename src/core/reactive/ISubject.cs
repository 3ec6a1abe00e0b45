public interface ISubject : Observer, Observable, Disposable;

public interface ISubject<T> : Observer<T>, Observable<T>, Disposable;
