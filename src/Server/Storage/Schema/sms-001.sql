CREATE TABLE smsInbox (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    number TEXT NOT NULL,
    sender TEXT NOT NULL,
    text TEXT NOT NULL,
    sentAt TEXT NOT NULL
);
CREATE INDEX smsInboxByNumber ON smsInbox (number, sentAt);
CREATE INDEX smsInboxBySender ON smsInbox (sender, sentAt);

CREATE TABLE mobileCodes (
    userID TEXT PRIMARY KEY,
    number TEXT NOT NULL,
    digest TEXT NOT NULL,
    sentAt TEXT NOT NULL,
    attempts INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE verifiedNumbers (
    userID TEXT PRIMARY KEY,
    number TEXT NOT NULL,
    verifiedAt TEXT NOT NULL
);
