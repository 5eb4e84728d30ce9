-- Digests of the encrypted credits that have been paid: the same body never pays twice.
CREATE TABLE partnerCredits (
    digest  TEXT PRIMARY KEY,
    paidAt  TEXT NOT NULL
);
