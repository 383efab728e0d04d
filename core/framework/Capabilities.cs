namespace VornFramework;

// A holder states what it may do by carrying these markers; each brings the forwarding calls of the same name.
public interface ICanGetSystem;

public interface ICanGetModel;

public interface ICanGetUtility;

public interface ICanRegisterEvent;

public interface ICanSendEvent;

public interface ICanSendCommand;

public interface ICanRegisterSystem;

public interface ICanRegisterModel;

public interface ICanRegisterUtility;
