-- A player's balance is the sum of their entries.
CREATE TABLE partnerLedger (
    id        INTEGER PRIMARY KEY,
    userID    TEXT NOT NULL,
    points    INTEGER NOT NULL,
    eventCode INTEGER NOT NULL, -- 0 for a purchase
    enteredAt TEXT NOT NULL
);
CREATE INDEX partnerLedgerByUser ON partnerLedger (userID);

-- Only a digest of each key is kept.
CREATE TABLE partnerKeys (
    digest    TEXT PRIMARY KEY,
    userID    TEXT NOT NULL,
    eventCode INTEGER NOT NULL, -- 0 for an access key
    isSpent   INTEGER NOT NULL DEFAULT 0,
    issuedAt  TEXT NOT NULL
);
